/*
 * Builds the registration form and leaves its behaviour to the components attached to it. An s1_5
 * is created first, gets its fields as the nodes are made, and joins the window last. The stamp
 * node is the signal they share: s1_5 hides it at the start and shows it ten seconds later,
 * together with OK, and Hover and Waiting watch it to know when to go. OK then runs OK_select,
 * which shows the money dialog, saves the new life and loads the room a second later.
 */
using EightTerms.Game.Tutorial;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Creation.Welcome;

/// <summary>
/// The welcome window, drawn as the registration form that the landlady hands over: who, when, what the student
/// starts with, the first quests, and her note, to read while the stamp is on its way.
/// </summary>
public static class WelcomeWindow
{
    /// <summary>The starting stats as the form shows them: label key, colour, value, maximum.</summary>
    static readonly (string Key, Colour Colour, int Value, int Max)[] Stats =
    [
        ("1-cr-hp", Theme.Energy, s1_5.StartStat, s1_5.StartStat),
        ("1-cr-mp", Theme.Hunger, s1_5.StartStat, s1_5.StartStat),
        ("1-cr-int", Theme.Toilet, s1_5.StartStat, s1_5.StartStat),
        ("1-cr-happy", Theme.Fun, s1_5.StartStat, s1_5.StartStat),
        ("1-cr-st", Theme.Stress, 0, 1000),
    ];

    public static Node Build(CreationLines lines)
    {
        var window = new Node("ss1_5") { Size = new(720, 1280) };
        window.Add(Kit.Backdrop("backdrop", "creation/backdrop"));
        var form = window.Add(Kit.Panel("form", new(660, 1180), new(0, 0)));
        form.Add(new PopIn());
        form.Add(Kit.Picture("clip", "creation/clip", new(150, 70), new(0, 590)));
        form.Add(Kit.Text("title", "", new(600, 60), new(0, 520), 40, bold: true).Keyed("1-cr-form"));

        var welcome = new s1_5();
        form.Add(Kit.Picture("photo_frame", "creation/photo", new(150, 170), new(-220, 380)));
        form.Add(Kit.Picture("man", "figure/person?sex=0&pose=stand&face=proud", new(180, 180), new(-220, 374))).Add(new ShowsSex(0));
        form.Add(Kit.Picture("woman", "figure/person?sex=1&pose=stand&face=proud", new(180, 180), new(-220, 374))).Add(new ShowsSex(1));
        form.Add(Kit.Text("name_label", "", new(120, 40), new(-60, 440), Theme.SmallText, align: Align.Left).Keyed("1-cr-form-name"));
        welcome.NicName_T = form.Add(Kit.Text("NicName_T", "", new(300, 60), new(140, 440), 36, bold: true, align: Align.Left));
        form.Add(Kit.Text("when_label", "", new(120, 40), new(-60, 380), Theme.SmallText, align: Align.Left).Keyed("1-cr-form-when"));
        form.Add(Kit.Text("when", "", new(300, 44), new(140, 380), 26, bold: true, align: Align.Left).Keyed("1-cr-form-date"));
        form.Add(Kit.Text("hearts_label", "", new(120, 40), new(-60, 322), Theme.SmallText, align: Align.Left).Keyed("1-cr-form-hearts"));
        for (var i = 0; i < 3; i++)
            form.Add(Kit.Picture($"heart{i + 1}", "icons/heart", new(44, 44), new(32 + 52 * i, 322)));

        var y = 250f;
        // The rows go down from 250 in steps of 46, so five stats end at 66, above the quests'
        // heading at 0. The values are the s1_5 constants that OK_select saves, so the form reads
        // "50/50" for the needs and "0/1000" for stress.
        foreach (var (key, colour, value, max) in Stats)
        {
            form.Add(Kit.Text(key, "", new(110, 40), new(-240, y), 26, bold: true, align: Align.Left).Keyed(key));
            var bar = form.Add(Kit.Bar(key + "_bar", colour, new(420, 30), new(60, y)));
            bar.Need<Bar>().Set(value, max, $"{value}/{max}");
            y -= 46;
        }

        form.Add(Kit.Text("quests_head", "", new(600, 44), new(0, 0), 28, bold: true).Keyed("1-cr-form-quests"));
        form.Add(Quests(lines));
        form.Add(Kit.Picture("note_paper", "creation/note", new(600, 250), new(0, -390)));
        form.Add(Kit.Text("note", lines.One("note"), new(340, 200), new(-84, -392), 24, align: Align.Left));

        // The stamp isn't hidden here but in s1_5.OnStart; showing it later is what runs
        // StampDown.OnShow, which restarts the animation and plays the fanfare. Hover and Waiting
        // must get this same node, since each hides its own node once the stamp is active.
        var stamp = form.Add(Kit.Picture("stamp", "creation/stamp", new(190, 190), new(200, -420)));
        stamp.Add(new StampDown());
        welcome.stamp = stamp;
        form.Add(Kit.Picture("stamper", "creation/stamper", new(130, 170), new(200, -330))).Add(new Hover { stamp = stamp });
        form.Add(Kit.Text("waiting", "", new(200, 40), new(200, -520), Theme.SmallText)).Add(new Waiting { stamp = stamp, Key = "1-cr-form-wait" });

        // Hidden until s1_5 shows it with the stamp. OK_select turns off the Button on this node
        // at the first press, so OK_Btn has to be the button itself and not a parent of it.
        var ok = window.Add(KeyedButton.Make("OK_Btn", "1-cr-ok", new(300, 96), new(0, -560), "icons/check", Theme.Gold, 36));
        ok.Tap().OnTap(welcome.OK_select);
        ok.Hide();
        welcome.OK_Btn = ok;

        var money = window.Add(Kit.Dialog("money", new(520, 420), "",
            Kit.Picture("suitcase", "title/suitcase", new(150, 180)),
            Kit.Text("going", "", new(460, 50), default, 32, bold: true).Keyed("1-cr-going"),
            Kit.Text("wallet", "", new(460, 50), default, 30)));
        // Wallet fills the label in OnShow, so the amount is read from Prefs when OK brings the
        // dialog up, not while the window is being built.
        money.Child("card").Child("wallet").Add(new Wallet());
        money.Hide();
        welcome.money = money;

        window.Add(welcome);
        return window;
    }

    /// <summary>The first quests in two columns, or on a later life a line that they carry on as they were.</summary>
    static Node Quests(CreationLines lines)
    {
        var list = new Node("quests") { Size = new(600, 240), Position = new(0, -130) };
        // The list fills itself at its start: ten quests make two columns of five rows, 5 × 46 =
        // 230 high, which just fits the node's 240. The lines must be handed over, because the
        // component's own default is built on null.
        list.Add(new FirstQuestList { lines = lines });
        return list;
    }
}
