using EightTerms.Dev.Replay;
using EightTerms.Game.Room.Pet;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Physics;
using Char = EightTerms.Game.Room.Character.Char;
using PetWalker = EightTerms.Game.Room.Pet.Pet;

namespace EightTerms.Tests.Game.Room.Pet;

/// <summary>How the pet is shaped, how it shows and how it stops and turns as it walks the room.</summary>
[Collection("game")]
public class PetWalkTests
{
    static readonly string[] Parts = ["Small_Collider", "Snake_Collider", "Big_Collider"];

    /// <summary>Home 3 with this pet; the pet's walk is held standing so that each case starts from rest.</summary>
    static (GameRun Run, PetWalker Pet) Standing(int pet, int bought = 1)
    {
        var run = InRoom.Home(3, 1, [("PetBuyOK", bought), ("Pet_N", pet)], []);
        var walker = run.Node("PET").Need<PetWalker>();
        walker.CancelDelayed();
        walker.Stop();
        return (run, walker);
    }

    [Theory]
    [InlineData(12, "Big_Collider")]
    [InlineData(16, "Big_Collider")]
    [InlineData(18, "Big_Collider")]
    [InlineData(22, "Big_Collider")]
    [InlineData(13, "Snake_Collider")]
    [InlineData(0, "Small_Collider")]
    [InlineData(11, "Small_Collider")]
    [InlineData(23, "Small_Collider")]
    [InlineData(17, "Small_Collider")]
    public void Each_pet_wears_the_one_collider_part_of_its_shape(int pet, string part)
    {
        var (run, _) = Standing(pet);
        Assert.Equal([part], Parts.Where(name => run.Node(name).ActiveSelf));
    }

    [Theory]
    // A pet number kept from an earlier life, with no pet bought in this one, is no pet: hidden and still.
    [InlineData(5, 0, 17, false)]
    [InlineData(5, 1, 5, true)]
    [InlineData(17, 1, 17, true)]
    public void Without_a_bought_pet_the_number_is_none_and_the_pet_holds_still(int stored, int bought, int pet, bool moves)
    {
        var (run, walker) = Standing(stored, bought);
        run.Wait(0.05);
        Assert.Equal((pet, pet), (PetWalker.Pet_N, run.Engine.Prefs.GetInt("Pet_N")));
        Assert.Equal(moves, run.Node("PET").ActiveSelf);
        // Sent straight down the open floor, it moves only when it is a bought pet.
        walker.CancelDelayed();
        walker.PetD_N = 2;
        var before = run.Node("PET").Position;
        run.Wait(0.2);
        Assert.Equal(moves, run.Node("PET").Position != before);
    }

    [Fact]
    public void A_standing_pet_faces_the_player()
    {
        var (run, _) = Standing(4);
        run.Wait(0.05);
        Assert.Equal(PetD.S, PetWalker._PetD);
        Assert.Equal("P_D", run.Node("PET").Child("look").Need<Animator>().State);
    }

    [Theory]
    // The pet's own feet and each of its collider parts meet the student and the furniture alike.
    [InlineData("PET")]
    [InlineData("Small_Collider")]
    public void Meeting_the_student_ends_the_pets_pause_at_once(string part)
    {
        var (run, walker) = Standing(4);
        Meet(run, part, "Char");
        Assert.InRange(walker.PetD_N, 1, 4);
    }

    [Theory]
    [InlineData("PET")]
    [InlineData("Small_Collider")]
    public void Bumps_in_a_row_leave_one_pause_counted_from_the_last(string part)
    {
        var (run, walker) = Standing(4);
        Meet(run, part, "Bed");
        run.Wait(2);
        Meet(run, part, "Desk");
        run.Wait(2);
        Meet(run, part, "BackGround");
        // Earlier bumps' calls are gone: the pet stands five seconds from the last bump, then walks.
        run.Wait(4.9);
        Assert.Equal(5, walker.PetD_N);
        run.Wait(0.2);
        Assert.InRange(walker.PetD_N, 1, 4);
        // A name that is neither furniture nor the student changes nothing.
        walker.CancelDelayed();
        walker.Stop();
        Meet(run, part, "Small_Collider");
        Meet(run, part, "bed");
        run.Wait(4.9);
        Assert.Equal(5, walker.PetD_N);
    }

    [Fact]
    public void The_student_turns_at_once_on_meeting_any_of_the_pets_parts_and_stands_at_furniture()
    {
        var run = InRoom.Home(3, 1, [("PetBuyOK", 1), ("Pet_N", 13)], []);
        var student = run.Node("Char").Need<Char>();
        foreach (var part in Parts)
        {
            student.CancelDelayed();
            student.Stop();
            student.OnTriggerEnter(Collider(part));
            Assert.InRange(Char.CharD_N, 1, 4);
        }
        student.OnTriggerEnter(Collider("Toilet"));
        Assert.Equal(5, Char.CharD_N);
        student.OnTriggerEnter(Collider("toilet"));
        Assert.Equal(5, Char.CharD_N);
    }

    /// <summary>A solid box of that name, as the walkers meet it.</summary>
    static BoxCollider Collider(string name)
    {
        var node = new EightTerms.Platform.Nodes.Node(name);
        return node.Add(new BoxCollider { Size = new(10, 10) });
    }

    /// <summary>The pet's feet, or one of its collider parts, begin to touch a solid box of that name.</summary>
    static void Meet(GameRun run, string part, string name)
    {
        var node = run.Node(part);
        if (part == "PET")
            node.Need<PetWalker>().OnTriggerEnter(Collider(name));
        else
            node.Need<EightTerms.Game.Room.Pet.PetCollider>().OnTriggerEnter(Collider(name));
    }
}
