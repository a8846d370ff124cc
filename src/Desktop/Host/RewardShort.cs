using EightTerms.Game.Widgets;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Desktop.Host;

/// <summary>
/// The rewarded short: five seconds in which the student chases a rolling coin across the room, the cat chases the
/// student, and the coin is caught at the end.
/// </summary>
static class RewardShort
{
    public static Node Build()
    {
        var stage = Kit.Panel("stage", new(660, 760), new(0, 20), Theme.Paper);
        stage.Clips = true;
        stage.Add(Kit.Picture("room", "backdrops/home05", new(640, 470), new(0, 100)));
        stage.Add(Kit.Picture("coin", "icons/coin", new(60, 60), new(-250, -170))).Add(new Run(380, 170, spin: true));
        stage.Add(Walking("student", "figure/person?sex=1&pose=run&view=right&frame=", -330, 150));
        stage.Add(Walking("cat", "pets/00?view=right&frame=", -420, 140, size: 110, frames: 2));
        stage.Add(Kit.Text("caption", "追着硬币跑的一天", new(600, 56), new(0, -320), Theme.TitleText, bold: true));
        return stage;
    }

    static Node Walking(string name, string picture, float from, float speed, float size = 220, int frames = 4)
    {
        var node = Kit.Picture(name, picture + "0", new(size, size), new(from, -170 + size / 2 - 40));
        node.Add(new Animator
        {
            Controller = new AnimationController(name, new Clip("run", Enumerable.Range(0, frames).Select(frame => picture + frame).ToList(), 8)),
        });
        node.Add(new Run(400, speed));
        return node;
    }

    /// <summary>Moves across the stage at a steady pace; a coin also turns as it rolls.</summary>
    sealed class Run(float to, float speed, bool spin = false) : Component
    {
        public override void OnFrame()
        {
            var x = Math.Min(to, Node.Position.X + speed * Engine.FrameTime);
            Node.Position = new Vec2(x, Node.Position.Y);
            if (spin && Node.Get<Image>() is { } image)
                image.Rotation -= 360 * Engine.FrameTime;
        }
    }
}
