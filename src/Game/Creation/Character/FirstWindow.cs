/*
 * Builds the node tree for choosing a sex and typing a nickname, and holds no state of its own.
 * Build makes two full-size screens and a prompt under one window and stores them in the fields of
 * s1_1, whose handlers later show, hide and read them. Buttons call those handlers directly, so
 * control leaves this code once the tree stands. Sex is 0 for the man and 1 for the woman
 * throughout, as s1_1 and the figure pictures expect.
 */
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Creation.Character;

/// <summary>The first window: the sex screen with a card for each, then the nickname screen and its prompt.</summary>
public static class FirstWindow
{
    /// <summary>
    /// Indexed by sex, so the man's row must stay first; swapping the rows would put each word,
    /// icon and colour on the other card.
    /// </summary>
    static readonly (string Word, string Icon, Colour Colour)[] Sexes =
    [
        ("1-cr-man", "icons/man", Theme.Toilet),
        ("1-cr-woman", "icons/woman", Theme.Fun),
    ];

    /// <summary>
    /// Returns the window without a parent. It fills every s1_1 field for this window but leaves
    /// ss1_2, which SaveNickname shows next, untouched.
    /// </summary>
    public static Node Build(s1_1 boss, CreationLines lines)
    {
        var window = new Node("ss1_1") { Size = new(720, 1280) };
        boss.ss1_1 = window;
        boss.SexScreen = window.Add(SexScreen(boss, lines));
        boss.NameScreen = window.Add(NameScreen(boss));
        // Stays hidden until a card's choose button opens it; s1_1 also takes a visible name
        // screen as the sign that a back press should return to the sex screen.
        boss.NameScreen.Hide();
        boss.MakeNameScreen = window.Add(Prompt(boss));
        boss.MakeNameScreen.Hide();
        return window;
    }

    static Node SexScreen(s1_1 boss, CreationLines lines)
    {
        var screen = new Node("SexScreen") { Size = new(720, 1280) };
        screen.Add(Kit.Text("title", "", new(640, 64), new(0, 540), 44, Theme.Paper, bold: true).Keyed("1-cr-who"));
        screen.Add(Kit.Text("hint", "", new(640, 40), new(0, 484), Theme.SmallText, Theme.Paper).Keyed("1-cr-who-hint"));
        for (var sex = 0; sex < 2; sex++)
        {
            // Positions count from the centre: cards 320 wide at -172 and 172 span -332 to -12 and
            // 12 to 332, leaving a gap of 24.
            var x = sex == 0 ? -172 : 172;
            var (word, icon, colour) = Sexes[sex];
            var card = screen.Add(Kit.Panel(sex == 0 ? "man_card" : "woman_card", new(320, 660), new(x, -30), Theme.Paper));
            card.Add(Kit.Picture("spot", "creation/spot", new(260, 84), new(0, -136)));
            var figure = card.Add(Kit.Picture(sex == 0 ? "man" : "woman", $"figure/person?sex={sex}&pose=stand", new(380, 380), new(0, 34)));
            // Tapping the figure only makes it talk and records the sex; the choose button below
            // is what moves on to the name screen.
            figure.Add(new Button()).OnTap(sex == 0 ? boss.man_btn : boss.woman_btn);
            card.Add(Kit.Picture("tap_hint", "icons/hand", new(44, 44), new(-70, 250)));
            card.Add(Kit.Text("tap_word", "", new(140, 40), new(20, 250), Theme.SmallText, Theme.Grey).Keyed("1-cr-tap"));
            card.Add(Kit.Text("sex", "", new(280, 40), new(0, -212), 30, bold: true).Keyed(word));
            var choose = card.Add(KeyedButton.Make("choose", sex == 0 ? "1-cr-him" : "1-cr-her", new(260, 88), new(0, -275), icon, colour));
            choose.Tap().OnTap(sex == 0 ? boss.OpenNameScreen_Man : boss.OpenNameScreen_Woman);

            var bubble = screen.Add(Kit.Picture(sex == 0 ? "man_talk" : "woman_talk", $"creation/bubble?flip={sex}", new(310, 160), new(x, 210)));
            // Bubble looks this label up by the name "line", so renaming it would silence the
            // bubble.
            bubble.Add(Kit.Text("line", "", new(270, 100), new(0, 12), 24));
            bubble.Add(new Bubble { Lines = lines.All(sex == 0 ? "man" : "woman") });
            if (sex == 0)
                boss.man_talk = bubble;
            else
                boss.woman_talk = bubble;
        }
        return screen;
    }

    static Node NameScreen(s1_1 boss)
    {
        var screen = new Node("NameScreen") { Size = new(720, 1280) };
        var back = screen.Add(KeyedButton.Make("back", "1-cr-back", new(170, 72), new(-255, 575), "icons/back", Theme.Paper));
        back.Tap().OnTap(boss.Backbtn);
        // Above the sun's glow, clear of the way back.
        screen.Add(Kit.Text("title", "", new(400, 64), new(0, 520), 44, Theme.Paper, bold: true).Keyed("1-cr-name"));

        screen.Add(Kit.Picture("spot", "creation/spot", new(360, 110), new(0, 20)));
        // Both pictures share one spot and start hidden; OpenNameScreen shows the one at index
        // sex, and LeaveNameScreen hides both again.
        boss.SexImg_NameScreen = [.. Enumerable.Range(0, 2).Select(sex =>
        {
            var picture = screen.Add(Kit.Picture(sex == 0 ? "man" : "woman", $"figure/person?sex={sex}&pose=wave&face=happy", new(420, 420), new(0, 200)));
            picture.Hide();
            return picture;
        })];

        var card = screen.Add(Kit.Panel("name_card", new(620, 420), new(0, -280)));
        card.Add(Kit.Picture("pencil", "icons/pencil", new(52, 52), new(-240, 120)));
        card.Add(Kit.Text("ask", "", new(460, 52), new(20, 120), 30, bold: true, align: Align.Left).Keyed("1-cr-name-ask"));
        var box = card.Add(Kit.Panel("box", new(540, 96), new(0, 30), Theme.Track.WithAlpha(0.6f), radius: 20));
        boss.name = box.Add(new TextField { MaxLength = s1_1.NickLength });
        box.Add(Kit.Text("typed", "", new(500, 80), new(0, 0), 38, bold: true));
        var rule = card.Add(Kit.Text("rule", "", new(560, 70), new(0, -55), Theme.SmallText).Keyed("1-cr-name-rule"));
        // NameBox needs the TextField on this same node and the child named "typed", and remembers
        // the rule's wording so it can restore it after a refusal.
        box.Add(new NameBox { Placeholder = "1-cr-name-placeholder", Rule = rule });
        var save = card.Add(KeyedButton.Make("save", "1-cr-save", new(320, 92), new(0, -145), "icons/check", Theme.Energy));
        save.Tap().OnTap(boss.NameSaveClick);
        return screen;
    }

    static Node Prompt(s1_1 boss)
    {
        var prompt = Kit.Dialog("MakeNameScreen", new(600, 470), "",
            Kit.Picture("dice", "icons/dice", new(96, 96)),
            Kit.Text("title", "", new(540, 56), default, Theme.TitleText, bold: true).Keyed("1-cr-prompt-title"),
            Kit.Text("text", "", new(520, 90), default, Theme.TextSize).Keyed("1-cr-prompt-text"));
        var card = prompt.Child("card");
        var yes = card.Add(KeyedButton.Make("yes", "1-cr-prompt-yes", new(250, 88), new(-135, -165), "icons/dice", Theme.Gold));
        yes.Tap().OnTap(boss.Yes_dontwanttomakename);
        var no = card.Add(KeyedButton.Make("no", "1-cr-prompt-no", new(250, 88), new(135, -165), "icons/pencil", Theme.Paper));
        no.Tap().OnTap(boss.No_wanttomakename);
        var close = card.Add(KeyedButton.Make("close", "1-cr-close", new(150, 64), new(205, 195), "icons/close", Theme.Paper, Theme.SmallText));
        close.Tap().OnTap(boss.MakeNameScreenClose);
        // While the prompt is shown this registers it as s1_1's Window, so a back press closes the
        // prompt alone and keeps the name screen open.
        prompt.Add(new Char_select_backmanager());
        return prompt;
    }
}
