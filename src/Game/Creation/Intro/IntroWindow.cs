/*
 * Builds the intro as a tree of nodes and leaves its running to two components. Build creates an
 * IntroStory early, fills its fields with labels, dots, acts and props as each node is made, and
 * adds it to the window near the end. An s1_2 follows: at its start it picks the man or the woman,
 * and 24 seconds later it swaps this window for the welcome one.
 */
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Creation.Intro;

/// <summary>The intro window: a framed stage for the story, the act's title above it and a caption below.</summary>
public static class IntroWindow
{
    /// <summary>The stage has the proportions of the backdrops.</summary>
    static readonly Vec2 Stage = new(700, 514);

    /// <summary>Each act's backdrop.</summary>
    static readonly string[] Backdrops = ["backdrops/home04", "creation/street", "backdrops/home01"];

    /// <summary>
    /// The welcome node is only passed on to s1_2. It is neither given a parent nor hidden here,
    /// and the returned window has no parent yet, so both are left to the caller.
    /// </summary>
    public static Node Build(Node welcome, CreationLines lines)
    {
        var window = new Node("ss1_2") { Size = new(720, 1280) };
        window.Add(Kit.Backdrop("dark", colour: Colour.Parse("#3E3550")));
        // The number of acts is fixed at three by these caption keys, act1 to act3, by the dots
        // and by the entries of Backdrops, so a change to one needs the others changed too.
        var story = new IntroStory
        {
            titles = lines.All("act"),
            captions = [.. Enumerable.Range(1, 3).Select(act => Captions(lines.All($"act{act}")))],
        };

        var title = window.Add(Kit.Text("act_title", "", new(640, 60), new(0, 520), 38, Theme.Paper, bold: true));
        story.actTitle = title.Need<Label>();
        story.dots = [.. Enumerable.Range(0, 3).Select(i => window.Add(Dot(i)))];

        var frame = window.Add(Kit.Panel("frame", Stage + new Vec2(16, 16), new(0, 120), Theme.Paper));
        var stage = frame.Add(new Node("stage") { Size = Stage, Clips = true });
        story.acts = [.. Backdrops.Select((picture, i) => stage.Add(new Node($"act{i + 1}") { Size = Stage }.With(
            Kit.Picture("backdrop", picture, Stage))))];
        foreach (var act in story.acts)
            act.Child("backdrop").Need<Image>().Stretch = true;

        // Mum is a child of the second act, so she is hidden along with it; the other props are
        // children of the stage, beside the acts.
        story.mum = story.acts[1].Add(Kit.Picture("mum", "creation/mum?frame=0", new(110, 110), new(-236, 60)));
        story.suitcase = stage.Add(Kit.Picture("suitcase", "title/suitcase", new(120, 146)));
        story.box = stage.Add(Kit.Picture("box", "title/box", new(130, 130)));
        // Man and woman share this parent, place and size, so moving the actor moves whichever one
        // s1_2 leaves active.
        story.actor = stage.Add(new Node("actor") { Size = new(270, 270) });
        var man = story.actor.Add(Kit.Picture("man", "figure/person?sex=0", new(270, 270)));
        var woman = story.actor.Add(Kit.Picture("woman", "figure/person?sex=1", new(270, 270)));
        story.bus = stage.Add(Kit.Picture("bus", "creation/bus?frame=0", new(420, 252)));
        story.envelope = stage.Add(Kit.Picture("envelope", "creation/envelope", new(90, 66)));
        story.letter = stage.Add(Kit.Picture("letter", "creation/admission", new(250, 300)));
        story.drop = stage.Add(Kit.Picture("drop", "creation/drop", new(34, 46)));
        story.sparkles = stage.Add(Kit.Picture("sparkles", "creation/sparkles", new(300, 300)));
        story.confetti = stage.Add(Kit.Picture("confetti", "creation/confetti?frame=0", new(700, 500)));
        story.curtain = stage.Add(Kit.Backdrop("curtain", colour: Colour.Parse("#2A1E29")));
        story.curtain.Size = Stage;

        var words = window.Add(Kit.Panel("caption_card", new(640, 190), new(0, -320)));
        words.Add(Kit.Picture("talk", "icons/talk", new(52, 52), new(-270, 58)));
        story.caption = words.Add(Kit.Text("caption", "", new(560, 150), new(16, -6), 32)).Need<Label>();

        var track = window.Add(Kit.Bar("time", Theme.Gold, new(520, 20), new(0, -480)));
        track.Child("value").Hide();
        track.Child("fill").Show();
        story.progress = track.Child("fill");
        window.Add(Kit.Picture("clock", "icons/clock", new(48, 48), new(-300, -480)));

        window.Add(story);
        window.Add(new s1_2 { man = man, woman = woman, ss1_2 = window, ss1_5 = welcome });
        return window;
    }

    static Node Dot(int i) =>
        Kit.Panel($"dot{i + 1}", new(56, 14), new(-70 + 70 * i, 470), Theme.Track, radius: 7);

    /// <summary>"seconds|text" lines into captions; a line without its second follows the one before by two seconds.</summary>
    static List<(float, string)> Captions(IReadOnlyList<string> lines)
    {
        var list = new List<(float, string)>();
        foreach (var line in lines)
        {
            var bar = line.IndexOf('|', StringComparison.Ordinal);
            // "3.5|Hello" starts at 3.5; a plain "Bye" after it starts at 5.5, and a plain first
            // line at 0. With "x|Hello" the time fails to parse and is worked out the same way,
            // but the text is still cut after the bar. A bar in first place doesn't count, so it
            // stays in the text.
            var from = bar > 0 && float.TryParse(line[..bar], System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out var seconds) ? seconds : (list.Count > 0 ? list[^1].Item1 + 2 : 0);
            list.Add((from, bar > 0 ? line[(bar + 1)..] : line));
        }
        return list;
    }
}
