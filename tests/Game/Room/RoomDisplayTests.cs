/*
 * Starts the room from saved values and checks which home is drawn, where its picture lies and
 * which pet number comes out. After InRoom.Start the tests read the static numbers and the prefs,
 * so a number corrected in only one of them fails. The statics are shared, and xunit doesn't run
 * classes of one collection side by side.
 */
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Pet;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Room;

[Collection("game")]
public class RoomDisplayTests
{
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(-3, 1)]
    [InlineData(99, 12)]
    public void The_rented_home_is_shown_alone_and_a_number_out_of_range_is_brought_to_the_nearest(int? stored, int shown)
    {
        // A null case starts with no Room_N saved, which must come out as home 1, just as a stored
        // 0 does.
        var run = stored is { } value ? InRoom.Start(("Room_N", value)) : InRoom.Start();
        Assert.Equal(shown, RoomCont.Room_N);
        Assert.Equal([shown], run.ShownOf("RoomBG", "Room"));
        Assert.Equal(shown, run.Engine.Prefs.GetInt("Room_N"));
        var holder = run.Node($"room_parent{shown}");
        var background = Assert.Single(holder.Children);
        Assert.Equal($"homes/Room{shown}_BG", background.Child("picture").Need<Image>().Picture);
    }

    [Fact]
    public void The_homes_picture_covers_the_plans_span_from_its_holders_origin()
    {
        var run = InRoom.Start(("Room_N", 1));
        var picture = run.Node("room_parent1").Child("picture").ScreenRect;
        var holder = run.Node("room_parent1").WorldPosition;
        // Taking off the holder's position leaves the picture's edges in the plan's own measure,
        // wherever the holder stands.
        Assert.Equal(RoomCont.Plan.Left, picture.Left - holder.X, 2);
        Assert.Equal(RoomCont.Plan.Right, picture.Right - holder.X, 2);
        Assert.Equal(RoomCont.HomeBottom, picture.Bottom - holder.Y, 2);
        Assert.Equal(RoomCont.HomeTop, picture.Top - holder.Y, 2);
    }

    [Theory]
    [InlineData(0, 5, 17, 17)]
    [InlineData(1, 17, 17, 17)]
    [InlineData(1, 4, 4, 4)]
    public void Without_a_pet_ever_bought_the_pet_is_none(int petBought, int storedPet, int pet, int stored)
    {
        var run = InRoom.Start(("PetBuyOK", petBought), ("Pet_N", storedPet));
        Assert.Equal((pet, stored), (EightTerms.Game.Room.Pet.Pet.Pet_N, run.Engine.Prefs.GetInt("Pet_N")));
        Assert.Equal(petBought, run.Engine.Prefs.GetInt("PetBuyOK"));
    }
}
