using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Creation.Intro;

/// <summary>
/// The intro's short story in three acts of eight seconds: the admission letter, leaving home, the first sight of
/// the room. Everything on the stage is a pure function of the time since the intro opened, so it never drifts.
/// </summary>
public sealed class IntroStory : Component
{
    /// <summary>One act's length; the intro is three of them.</summary>
    public const float ActLength = s1_2.Length / 3;

    /// <summary>How tall the student stands on the stage, in screen units of the picture's box.</summary>
    const float Figure = 270;

    /// <summary>Where the feet stand on the stage.</summary>
    const float Ground = -196;

    public Node[] acts = [];

    /// <summary>The student's two pictures, one per sex, on one node that walks.</summary>
    public Node? actor;

    public Node? suitcase, envelope, letter, confetti, mum, bus, box, drop, sparkles, curtain;
    public Label? caption;
    public Label? actTitle;
    public Node[] dots = [];
    public Node? progress;

    /// <summary>Each act's title and its captions, each from the second it starts, counted within the act.</summary>
    public IReadOnlyList<string> titles = [];
    public IReadOnlyList<(float From, string Text)>[] captions = [[], [], []];

    float time;

    public override void OnShow() => time = 0;

    public override void OnFrame()
    {
        time = Math.Min(s1_2.Length, time + Engine.FrameTime);
        var act = Math.Min(2, (int)(time / ActLength));
        var u = time - act * ActLength;
        for (var i = 0; i < acts.Length; i++)
            acts[i].SetActive(i == act);
        foreach (var prop in new[] { suitcase, envelope, letter, confetti, box, drop, sparkles, bus })
            prop?.Hide();
        actor?.Show();
        switch (act)
        {
            case 0: Letter(u); break;
            case 1: Leaving(u); break;
            default: Room(u); break;
        }
        Captions(act, u);
        Fade();
    }

    /// <summary>The letter comes, is opened, and is cheered.</summary>
    void Letter(float u)
    {
        if (u < 1.6f)
        {
            Walk(Ease(-420, -80, u / 1.6f), "right", u);
        }
        else if (u < 3.2f)
        {
            Student(-80, "stand", "front", "think", Frame(u, 3));
            var fall = (u - 1.6f) / 1.6f;
            Place(envelope, new(-40 + 40 * MathF.Sin(u * 5), Lerp(300, Ground + 120, fall)), 90, tilt: 25 * MathF.Sin(u * 6));
        }
        else if (u < 4.6f)
        {
            Student(-80, "carry", "front", "shock", Frame(u, 4), "creation/envelope&hold-scale=.8");
        }
        else if (u < 6)
        {
            Student(-80, "stand", "front", "happy", Frame(u, 3));
            var grow = Math.Clamp((u - 4.6f) / 0.4f, 0, 1);
            Place(letter, new(110, 40 + 6 * MathF.Sin(u * 4)), 250 * (0.3f + 0.7f * Back(grow)), tilt: 3 * MathF.Sin(u * 2));
        }
        else
        {
            Student(-80, "jump", "front", "laugh", Frame(u, 6));
            Place(letter, new(170, 110), 180, tilt: 6 * MathF.Sin(u * 3));
            Place(confetti, new(0, 300 - (u - 6) * 160), 700);
            confetti!.Get<Image>()!.Picture = $"creation/confetti?frame={Frame(u, 4)}";
        }
    }

    /// <summary>Out of the door with the suitcase, a wave back to mum, onto the coach.</summary>
    void Leaving(float u)
    {
        Animate(mum, $"creation/mum?frame={Frame(u, 3) % 2}");
        float x;
        if (u < 3)
        {
            x = Ease(-200, 150, u / 3);
            Walk(x, "right", u);
        }
        else
        {
            x = 150;
            if (u < 5.6f)
                Student(x, "wave", "front", "smile", Frame(u, 4));
            else
                actor?.Hide();
        }
        if (u < 5.6f)
            Place(suitcase, new(x - 85, Ground + 40), 120);
        var busX = u < 3.4f ? 640 : u < 5 ? Ease(640, 160, (u - 3.4f) / 1.6f) : u < 6 ? 160 : Lerp(160, -760, Square((u - 6) / 2));
        Place(bus, new(busX, Ground + 110 + 3 * MathF.Sin(u * 18)), 420);
        Animate(bus, $"creation/bus?frame={(busX is 160 ? 0 : Frame(u, 8))}");
    }

    /// <summary>In with the box, a look round, the pipe's welcome drip, and the key held up anyway.</summary>
    void Room(float u)
    {
        const float Spot = -230;
        if (u < 2.2f)
        {
            var x = Ease(-470, Spot, u / 2.2f);
            Student(x, "carry", "right", "calm", Frame(u, 8), "title/box&hold-scale=.55");
            Place(suitcase, new(x - 110, Ground + 40), 120);
            return;
        }
        Place(suitcase, new(Spot - 110, Ground + 40), 120);
        Place(box, new(Spot + 130, Ground + 50), 130);
        if (u < 3.6f)
        {
            string[] looks = ["left", "front", "right"];
            Student(Spot, "stand", looks[(int)((u - 2.2f) * 2) % 3], "shock", Frame(u, 3));
        }
        else if (u < 4.6f)
        {
            Student(Spot, "stand", "front", "blank", Frame(u, 3));
            Place(drop, new(Spot + 6, Lerp(190, Ground + 250, Square((u - 3.6f) / 1))), 34);
        }
        else if (u < 5.6f)
        {
            Student(Spot, "panic", "front", "sweat", Frame(u, 6));
        }
        else
        {
            Student(Spot, "cheer", "front", "laugh", Frame(u, 4), "title/key&hold-scale=1.2");
            Place(sparkles, new(Spot, Ground + 200), 300, tilt: 8 * MathF.Sin(u * 4));
            sparkles!.Opacity = 0.6f + 0.4f * MathF.Sin(u * 7);
        }
    }

    void Captions(int act, float u)
    {
        if (actTitle is not null && act < titles.Count)
            actTitle.Text = titles[act];
        var said = captions[act].LastOrDefault(line => line.From <= u).Text ?? "";
        if (caption is not null)
            caption.Text = said;
        for (var i = 0; i < dots.Length; i++)
            dots[i].Get<Shape>()!.Fill = i <= act ? Widgets.Theme.Gold : Widgets.Theme.Track;
        if (progress is not null)
        {
            var full = progress.Parent!.Size.X;
            var width = Math.Max(progress.Size.Y, full * time / s1_2.Length);
            progress.Size = new(width, progress.Size.Y);
            progress.Position = new(-full / 2 + width / 2, 0);
        }
    }

    /// <summary>From black at the start, and through black between the acts.</summary>
    void Fade()
    {
        if (curtain is null)
            return;
        var nearest = MathF.Round(time / ActLength) * ActLength;
        var distance = MathF.Abs(time - nearest);
        var dark = nearest is 0 or s1_2.Length ? 1 - distance / 0.5f : 1 - distance / 0.3f;
        curtain.Opacity = Math.Clamp(dark, 0, 1);
        curtain.SetActive(curtain.Opacity > 0);
    }

    void Walk(float x, string view, float u) => Student(x, "walk", view, "smile", Frame(u, 8));

    /// <summary>Both pictures of the student get the pose; only the chosen one is shown.</summary>
    void Student(float x, string pose, string view, string face, int frame, string hold = "")
    {
        if (actor is null)
            return;
        actor.Position = new(x, Ground + Figure * 90 / 200);
        var holding = hold == "" ? "" : "&hold=" + hold;
        foreach (var (picture, sex) in actor.Children.Select((node, sex) => (node, sex)))
            picture.Get<Image>()!.Picture = $"figure/person?sex={sex}&pose={pose}&view={view}&face={face}&frame={frame}{holding}";
    }

    static void Place(Node? prop, Vec2 at, float size, float tilt = 0)
    {
        if (prop is null)
            return;
        prop.Show();
        prop.Position = at;
        prop.Size = new(size, size * prop.Size.Y / Math.Max(1, prop.Size.X));
        if (prop.Get<Image>() is { } image)
            image.Rotation = tilt;
    }

    static void Animate(Node? prop, string picture)
    {
        if (prop?.Get<Image>() is { } image)
            image.Picture = picture;
    }

    static int Frame(float u, float perSecond) => (int)(u * perSecond) % 4;

    static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

    /// <summary>Starts and stops gently.</summary>
    static float Ease(float a, float b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return Lerp(a, b, t * t * (3 - 2 * t));
    }

    static float Square(float t) => Math.Clamp(t, 0, 1) * Math.Clamp(t, 0, 1);

    /// <summary>Overshoots a little and settles, as a letter unfolding.</summary>
    static float Back(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);
}
