/*
 * Checks which pictures the walking student wears by reading the picture string of each layer
 * under the Char node and looking for the expected parts in it. Saved values choose sex, hair and
 * clothes when the room starts; Face then sets the static walk state, which chooses the view and
 * the pose. Face must come before a picture is read, since otherwise the student's own timers
 * decide the facing.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Room.Character;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Char = EightTerms.Game.Room.Character.Char;

namespace EightTerms.Tests.Game.Room.Head;

/// <summary>How the walking student looks: the hair of the hair number, the outfit of the clothes number, by facing.</summary>
[Collection("game")]
public class LookTests
{
    static string Picture(GameRun run, string layer) => run.Engine.Scene.Find("Char")!.Child(layer).Need<Image>().Picture;

    /// <summary>Holds the student to one walk state for a step, with the timers cleared so that it keeps it.</summary>
    static void Face(GameRun run, int state)
    {
        // The delayed calls go first, or one of them could change the state again before the
        // picture is read.
        run.Engine.Scene.Find("Char")!.Need<Char>().CancelDelayed();
        Char.CharD_N = state;
        run.Frame();
        run.Frame();
    }

    /// <summary>
    /// States 1 to 4 show back, front, left and right, and 5 is front again but standing. A hair
    /// number outside the range is brought to the nearest end and saved so: 0 becomes 1 and 500
    /// becomes 135, which shows the same hair 14 and dye 8 as a stored 135.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 2, "sex=0&hair=0&dye=0&view=front")]
    [InlineData(1, 0, 1, 1, "sex=1&hair=0&dye=0&view=back")]
    [InlineData(1, 2, 2, 3, "sex=1&hair=0&dye=1&view=left")]
    [InlineData(1, 135, 135, 3, "sex=1&hair=14&dye=8&view=left")]
    [InlineData(0, 55, 55, 4, "sex=0&hair=5&dye=0&view=right")]
    [InlineData(0, 45, 45, 5, "sex=0&hair=4&dye=8&view=front&pose=stand")]
    [InlineData(1, 500, 135, 2, "sex=1&hair=14&dye=8&view=front&pose=walk")]
    public void The_hair_number_and_the_facing_pick_the_head(int sex, int stored, int kept, int state, string shows)
    {
        var run = InRoom.Home(1, 1, ("Sex", sex), ("Hair_N", stored));
        Face(run, state);
        Assert.Contains(shows, Picture(run, sex == 0 ? "Head" : "w_Head"));
        Assert.Equal(kept, run.Engine.Prefs.GetInt("Hair_N"));
        // Just the head layer of the student's own sex may be found in the scene.
        Assert.Equal((sex == 0, sex == 1), (run.Engine.Scene.Find("Head") is not null, run.Engine.Scene.Find("w_Head") is not null));
    }

    /// <summary>
    /// Clothes number and outfit number do not run in step: 4 shows outfit 0 and 5 shows outfit 14,
    /// while 0, 1 and 25 all show 24. Number 26 is the costume, one layer used for both sexes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "sex=0&outfit=24")]
    [InlineData(1, 0, "sex=1&outfit=24")]
    [InlineData(1, 4, "sex=1&outfit=0")]
    [InlineData(0, 5, "sex=0&outfit=14")]
    [InlineData(0, 1, "sex=0&outfit=24")]
    [InlineData(1, 25, "sex=1&outfit=24")]
    [InlineData(0, 26, "sex=0&outfit=25")]
    [InlineData(1, 26, "sex=1&outfit=25")]
    public void The_clothes_number_picks_the_outfit_and_the_costume_alone_covers_either_sex(int sex, int clothes, string shows)
    {
        var run = InRoom.Home(1, 1, ("Sex", sex), ("Clothes_N", clothes));
        Face(run, 3);
        var costume = clothes == 26;
        // Exactly one of the three layers may be found, and the pictures below are read from that
        // one.
        var shown = new[] { "Clothes", "w_Clothes", "costume" }.Where(name => run.Engine.Scene.Find(name) is not null).ToArray();
        Assert.Equal([costume ? "costume" : sex == 0 ? "Clothes" : "w_Clothes"], shown);
        Assert.Contains(shows + "&view=left&pose=walk", Picture(run, shown[0]));
        Face(run, 5);
        Assert.Contains(shows + "&view=front&pose=stand", Picture(run, shown[0]));
    }

    [Fact]
    public void The_walk_moves_its_frames_and_standing_holds_still()
    {
        var run = InRoom.Home(1, 1);
        Face(run, 2);
        var frames = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            run.Frame();
            frames.Add(Picture(run, "Clothes"));
        }
        // The set drops repeats, so 40 frames of walking must pass through exactly four different
        // pictures.
        Assert.Equal(4, frames.Count);
        Face(run, 5);
        var standing = Picture(run, "Clothes");
        run.Wait(1);
        Assert.Equal(standing, Picture(run, "Clothes"));
    }
}
