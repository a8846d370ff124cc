using EightTerms.Game.Core.Text;
using Char = EightTerms.Game.Room.Character.Char;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Creation.Welcome;

/// <summary>Shown only for the sex chosen.</summary>
public sealed class ShowsSex(int sex) : Component
{
    public override void OnStart() => Node.SetActive(Char.Sex == sex);
}

/// <summary>The stamp comes down hard, a little askew, with a fanfare.</summary>
public sealed class StampDown : Component
{
    const float Duration = 0.22f;
    float time;

    public override void OnCreate() => Node.Add(new AudioSource { Clip = "success" });

    public override void OnShow()
    {
        time = 0;
        Node.Get<AudioSource>()?.Play();
    }

    public override void OnFrame()
    {
        if (time >= Duration)
            return;
        time = Math.Min(Duration, time + Engine.FrameTime);
        var t = time / Duration;
        var scale = 2.4f - 1.4f * t * t;
        Node.Scale = new(scale, scale);
        Node.Opacity = Math.Min(1, t * 1.6f);
        Node.Need<Image>().Rotation = -14 + 4 * (1 - t);
    }
}

/// <summary>The rubber stamp hovers over its place, inked and ready, until the stamp comes down.</summary>
public sealed class Hover : Component
{
    public Node? stamp;
    Vec2 home;

    public override void OnStart() => home = Node.Position;

    public override void OnFrame()
    {
        if (stamp is { Active: true })
        {
            Node.Hide();
            return;
        }
        Node.Position = home + new Vec2(0, 12 * MathF.Sin((float)Engine.Time * 2.4f));
        Node.Need<Image>().Rotation = 5 * MathF.Sin((float)Engine.Time * 1.3f);
    }
}

/// <summary>"Stamping…" with dots that come and go, until the stamp is down.</summary>
public sealed class Waiting : Component
{
    public Node? stamp;
    public string Key = "";

    public override void OnFrame()
    {
        if (stamp is { Active: true })
        {
            Node.Hide();
            return;
        }
        var dots = new string('·', 1 + (int)(Engine.Time * 2) % 3);
        Node.Need<Label>().Text = (TxtManager.Instance?.GetTxt(Key) ?? "") + dots;
    }
}

/// <summary>The money the student sets off with.</summary>
public sealed class Wallet : Component
{
    public override void OnShow()
    {
        var format = TxtManager.Instance?.GetTxt("1-cr-wallet") is { Length: > 0 } text ? text : "{0}";
        Node.Need<Label>().Set(format, Core.Money.Money.Display(Core.Money.Money.Read(Prefs)));
    }
}

/// <summary>
/// The first quests, two columns of what to do and what it pays. A later life keeps its quests, so then it says
/// only that they carry on.
/// </summary>
public sealed class FirstQuestList : Component
{
    /// <summary>Each quest's icon, by its kind.</summary>
    static readonly Dictionary<string, string> Icons = new(StringComparer.Ordinal)
    {
        ["Clothes"] = "icons/wardrobe",
        ["Hair"] = "icons/hair",
        ["Pet"] = "icons/pet",
        ["Car"] = "icons/car",
        ["Clicker"] = "icons/hand",
        ["Friend"] = "icons/talk",
        ["Spec"] = "icons/specup",
        ["Buff"] = "icons/buff",
        ["Study"] = "icons/study",
        ["Alba"] = "icons/job",
    };

    public CreationLines lines = new(null);

    public override void OnStart()
    {
        if (Prefs.GetInt("Tutorial_Int") != 0)
        {
            Node.Add(Kit.Text("carried", lines.One("quests-kept"), new(560, 80), default, 26));
            return;
        }
        const float RowHeight = 46;
        var quests = s1_5.FirstQuests;
        var rows = (quests.Length + 1) / 2;
        for (var i = 0; i < quests.Length; i++)
        {
            var quest = quests[i];
            var at = new Vec2(i < rows ? -150 : 150, (rows - 1) / 2f * RowHeight - i % rows * RowHeight);
            var row = Node.Add(new Node(quest.Kind) { Position = at, Size = new(290, RowHeight) });
            row.Add(Kit.Picture("icon", Icons.GetValueOrDefault(quest.Kind, "icons/quest"), new(36, 36), new(-126, 0)));
            var what = string.Format(System.Globalization.CultureInfo.CurrentCulture, lines.One("quest." + quest.Kind), quest.Goal);
            row.Add(Kit.Text("what", what, new(170, 40), new(-20, 0), Theme.MinText, align: Align.Left));
            row.Add(Kit.Text("pays", Core.Money.Money.Display(quest.Reward), new(90, 40), new(100, 0), Theme.MinText, Theme.Red, Align.Right, bold: true));
        }
    }
}
