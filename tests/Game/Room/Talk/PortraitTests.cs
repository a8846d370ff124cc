/*
 * Starts a room with a given sex, hair and clothes and checks the picture names and the visibility
 * of the layers inside the "portrait" node. Each head and each set of clothes has a base layer and
 * an "_over" layer, for "m" and for "w".
 */
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Room.Talk;

/// <summary>The portrait on the talk box: the student's own head and clothes, of the student's own sex.</summary>
[Collection("game")]
public class PortraitTests
{
    /// <summary>
    /// The hair cases fit nine dyes to a style: Hair_N 20 is 19 from zero, so hair 2 and dye 1. In
    /// the last case the clothes give the head picture too, and the hair number plays no part.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, "hair=0&dye=0", "outfit=24")]
    [InlineData(1, 20, 4, "hair=2&dye=1", "outfit=0")]
    [InlineData(0, 45, 5, "hair=4&dye=8", "outfit=14")]
    [InlineData(1, 2, 26, "outfit=25", "outfit=25")]
    public void The_portrait_shows_the_hair_and_clothes_worn(int sex, int hair, int clothes, string head, string body)
    {
        var run = InRoom.Home(1, 1, ("Sex", sex), ("Hair_N", hair), ("Clothes_N", clothes));
        run.Frame();
        var (own, other) = sex == 0 ? ("m", "w") : ("w", "m");
        Node Part(string name) => run.Engine.Scene.Find("portrait")!.Child("inside").Child(name);

        Assert.Contains(head, Part("head_" + own).Need<Image>().Picture);
        Assert.EndsWith("layer=behind", Part("head_" + own).Need<Image>().Picture);
        Assert.Contains(head, Part($"head_{own}_over").Need<Image>().Picture);
        Assert.Contains(body, Part("clothes_" + own).Need<Image>().Picture);
        Assert.Contains($"sex={sex}&", Part($"clothes_{own}_over").Need<Image>().Picture);
        Assert.All(new[] { "head_", "clothes_" }, part =>
        {
            Assert.True(Part(part + own).Active);
            Assert.False(Part(part + other).Active || Part($"{part}{other}_over").Active);
        });
    }
}
