using Char = EightTerms.Game.Room.Character.Char;
using EightTerms.Game.Room.Head;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Jobs;

/// <summary>
/// The windows of the job week: the top bar, the stat bars, the chooser "2-4" with a card a job, the work panel
/// "2-5" with its workplace, diary and week strip, the result "ptjob_result_panel" and the cash window.
/// </summary>
public static class JobWindows
{
    /// <summary>The stat bars in the room's order and colours: the value each shows, its icon, its colour.</summary>
    static readonly (string Name, string Icon, Colour Colour, int Column, int Row)[] Stats =
    [
        ("Bar_hp", "icons/energy", Theme.Energy, 0, 0),
        ("Bar_int", "icons/toilet", Theme.Toilet, 0, 1),
        ("Bar_st", "icons/stress", Theme.Stress, 0, 2),
        ("Bar_mp", "icons/hunger", Theme.Hunger, 1, 0),
        ("Bar_happy", "icons/fun", Theme.Fun, 1, 1),
    ];

    /// <summary>Where the panels sit: below the bar and the stats, down to the foot of the screen.</summary>
    const float TopBarY = 590, StatsY = 462;

    public static void TopBar(Scene scene, PtjManager manager, out Label month, out Label week)
    {
        var date = scene.Add(Kit.Panel("date", new(300, 64), new(-190, TopBarY), radius: 32));
        date.Add(Kit.Picture("icon", "icons/calendar", new(40, 40), new(-112, 0)));
        var shown = date.Add(Kit.Text("ptj_date", "", new(220, 48), new(24, 0), 28, bold: true));
        shown.Need<Label>().Wrap = false;
        var numbers = date.Add(new Node("numbers"));
        numbers.Hide();
        month = numbers.Add(Kit.Text("ptj_date_month", "", new(70, 48), default, 28)).Need<Label>();
        week = numbers.Add(Kit.Text("ptj_date_week", "", new(40, 48), default, 28)).Need<Label>();
        shown.Add(new Core.Calendar.DateText(Core.Calendar.GameDate.MonthWeek, month, week));
        date.Add(new DateLine(month, week));

        var money = scene.Add(Kit.Panel("MoneyWindow", new(260, 64), new(210, TopBarY), radius: 32));
        money.Add(Kit.Picture("coin", "icons/coin", new(44, 44), new(-96, 0)));
        var label = money.Add(Kit.Text("money_window_T", "", new(190, 50), new(22, 0), 30, bold: true));
        money.Add(new Button()).OnTap(manager.CashWin_Open);
        manager.money_window_T = label.Need<Label>();
        manager.MoneyWindow = money.Need<Shape>();
    }

    public static Alba_BarCont StatBars(Scene scene)
    {
        var panel = scene.Add(Kit.Panel("stats", new(680, 170), new(0, StatsY)));
        var bars = new Dictionary<string, Widgets.Bar>();
        foreach (var (name, icon, colour, column, row) in Stats)
        {
            var x = column == 0 ? -170 : 170;
            var y = 52 - row * 52;
            panel.Add(Kit.Picture(name + "_icon", icon, new(40, 40), new(x - 134, y)));
            bars[name] = panel.Add(Kit.Bar(name, colour, new(240, 34), new(x + 14, y))).Need<Widgets.Bar>();
        }
        panel.Add(Kit.Picture("badge", "icons/job", new(64, 64), new(170, -52)));
        return panel.Add(new Alba_BarCont
        {
            Bar_hp = bars["Bar_hp"],
            Bar_mp = bars["Bar_mp"],
            Bar_st = bars["Bar_st"],
            Bar_int = bars["Bar_int"],
            Bar_happy = bars["Bar_happy"],
        });
    }

    /// <summary>The chooser: a card a job, two to a row, and the way home.</summary>
    public static Node Chooser(Scene scene, JobTexts texts, S2_4 chooser, Alba_BarCont bars, PtjManager manager)
    {
        var panel = scene.Add(new Node("2-4") { Size = new(720, 1000), Position = new(0, -140) });
        var head = panel.Add(Kit.Panel("head", new(680, 92), new(0, 446), Theme.Ink.WithAlpha(0.85f), 30).With(
            Kit.Text("title", texts["title"], new(320, 44), new(-168, 16), 32, Theme.Paper, bold: true),
            Kit.Text("about", texts["about"], new(320, 30), new(-168, -24), Theme.SmallText, Theme.Paper)));
        var sex = Char.Sex;
        var cards = new Node[JobTable.Rows.Length];
        for (var i = 0; i < JobTable.Rows.Length; i++)
        {
            var job = JobTable.Rows[i];
            var at = new Vec2(i % 2 == 0 ? -174 : 174, 310 - i / 2 * 166);
            var card = cards[i] = panel.Add(JobCard(texts, job, at, sex));
            chooser.alba_icon[i] = card.Tap()
                .OnTap(chooser.Handlers[i])
                .OnTap(bars.Rolls[i])
                .OnTap(chooser.Btn_AlbaText);
        }
        // A card starts the week that the chooser's video would pass: one of them a showing.
        panel.ActsOnce(cards);
        // The way home sits in the head, clear of the cards and of the tips along the foot of the screen.
        // The head's right end holds the way home and, beside it, the week-skipping video.
        var back = head.Add(Kit.Button("Goback", texts["back"], new(140, 68), new(262, 0), "icons/home", Theme.Paper));
        chooser.Goback = back.Tap().OnTap(manager.back);
        return panel;
    }

    static Node JobCard(JobTexts texts, JobRow job, Vec2 at, int sex)
    {
        var card = Kit.Button("job_" + job.Art, "", new(340, 156), at, colour: Theme.Paper);
        card.Add(Kit.Picture("picture", JobArt.Picture(job, true, sex, Head.Hair_N), new(150, 100), new(-86, 20)));
        card.Add(Kit.Text("name", texts[job.Art], new(172, 36), new(76, 50), 25, bold: true));
        card.Add(Kit.Picture("coin", "icons/coin", new(28, 28), new(8, 16)));
        card.Add(Kit.Text("pay", texts["pay", job.Pay], new(140, 30), new(88, 16), Theme.SmallText, bold: true, align: Align.Left));
        card.Add(Kit.Picture("sun", "icons/vacation", new(26, 26), new(8, -16)));
        card.Add(Kit.Text("vacation", texts["vacation-pay", job.VacationPay], new(140, 28), new(88, -16), 20, align: Align.Left));
        // The toll runs along the foot of the card, under the picture, where the widest ranges have room. The worst a
        // day can take: the dice stop one short of the second bound.
        var worst = job.BadLoss.Second + 1;
        card.Add(Kit.Picture("energy", "icons/energy", new(26, 26), new(-146, -54)));
        card.Add(Kit.Text("loss", $"{job.BadLoss.First}~{worst}", new(96, 28), new(-82, -54), 20, Theme.Red, bold: true, align: Align.Left));
        card.Add(Kit.Picture("stress", "icons/stress", new(26, 26), new(-10, -54)));
        card.Add(Kit.Text("stress_range", $"+{job.BadStress.First}~{job.BadStress.Second - 1}", new(96, 28), new(54, -54), 20,
            Theme.Ink, bold: true, align: Align.Left));
        var locked = card.Add(Kit.Panel("locked", new(340, 156), default, Theme.Ink.WithAlpha(0.86f)));
        locked.Add(Kit.Picture("lock", "icons/lock", new(52, 52), new(-122, 0)));
        locked.Add(Kit.Text("text", texts["locked", job.OpensAt], new(250, 80), new(30, 0), Theme.SmallText, Theme.Paper, bold: true));
        // A locked card keeps its picture and name under the cover, but not the pay lines that the lock's words would sit on.
        card.Add(new LockMark(locked, card.Child("coin"), card.Child("pay"), card.Child("sun"), card.Child("vacation")));
        return card;
    }

    /// <summary>The work panel, hidden until a job is chosen: the workplace, the diary and the week's strip.</summary>
    public static s2_5 WorkPanel(Scene scene, JobTexts texts, Label month, Label week, AlbaTextCont diary)
    {
        var panel = scene.Add(new Node("2-5") { Size = new(720, 1000), Position = new(0, -140) });
        var stage = panel.Add(Kit.Panel("stage", new(680, 520), new(0, 232)));
        var place = stage.Add(Kit.Picture("ptj_load", "", new(652, 478), new(0, 0)));
        var animator = place.Add(new Animator());
        var particles = stage.Add(new Node("ParticleParent"));

        var dayBadge = stage.Add(Kit.Panel("day", new(150, 60), new(-246, 222), Theme.Gold, 30));
        var dayShown = dayBadge.Add(Kit.Text("day_text", "", new(130, 44), default, 30, bold: true));
        dayShown.Need<Label>().Wrap = false;
        var dayNumber = dayBadge.Add(new Node("numbers"));
        dayNumber.Hide();
        var dayLabel = dayNumber.Add(Kit.Text("ptj_date_transform", "", new(40, 44), default, 30));
        dayShown.Add(new Core.Calendar.DateText(Core.Calendar.GameDate.Day, dayLabel.Need<Label>()));

        var vacation = stage.Add(Kit.Panel("vacation_mode", new(200, 60), new(226, 222), Theme.Fun, 30));
        vacation.Add(Kit.Picture("sun", "icons/vacation", new(40, 40), new(-70, 0)));
        vacation.Add(Kit.Text("text", texts["vacation"], new(140, 44), new(20, 0), 26, bold: true));

        // The day's pay rises on a gold pill, so that it reads over any workplace.
        var plus = stage.Add(Kit.Panel("plus_money_ani", new(190, 70), new(150, 60), Theme.Gold, 35));
        plus.Add(Kit.Picture("coin", "icons/coin", new(44, 44), new(-60, 0)));
        plus.Add(Kit.Text("amount", "", new(120, 60), new(24, 0), 40, Theme.Ink, bold: true));

        var box = panel.Add(Kit.Panel("diary", new(680, 170), new(0, -130)));
        box.Add(Kit.Picture("pencil", "icons/pencil", new(44, 44), new(-300, 52)));
        var text = box.Add(Kit.Text("m_Text", "", new(600, 140), new(18, -4), 26, align: Align.Left));
        diary.m_Text = text.Need<Label>();

        var strip = panel.Add(Kit.Panel("week", new(680, 150), new(0, -310)));
        strip.Add(Kit.Picture("coin", "icons/coin", new(44, 44), new(-300, 36)));
        strip.Add(Kit.Text("pay_word", texts["week-pay"], new(160, 40), new(-190, 36), 26, bold: true, align: Align.Left));
        var pay = strip.Add(Kit.Text("final_money_window", "", new(220, 48), new(210, 36), 34, Theme.Ink, bold: true, align: Align.Right));
        var days = strip.Add(new Node("days") { Size = new(640, 60), Position = new(0, -32) });
        for (var day = 1; day <= JobTable.Days; day++)
            days.Add(Kit.Panel("day" + day, new(76, 44), new(-270 + (day - 1) * 90, 0), Theme.Track, 22));
        days.Add(new WeekStrip());

        var work = panel.Add(new s2_5
        {
            ptj_load = animator,
            ani = JobArt.Pairs(Char.Sex, Head.Hair_N),
            vacation_mode = vacation,
            plus_money_ani = plus,
            final_money_window = pay.Need<Label>(),
            ptj_date_transform = dayLabel.Need<Label>(),
            ptj_date_month = month,
            ptj_date_week = week,
            ParticleParent = particles,
            EventParticle = Sparkle,
        });
        plus.Add(new Rise(1.1f, 90, work.plus_money_false));
        plus.Hide();
        vacation.Hide();
        return work;
    }

    /// <summary>The sparkle of a good day, rising over the workplace.</summary>
    static Node Sparkle()
    {
        var node = Kit.Picture("_EventParticle", "jobs/sparkle", new(300, 220), new(0, 40));
        node.Add(new Burst(1.2f, 120));
        return node;
    }

    /// <summary>The week's result over the work panel: what the week took, what it paid, and the way home.</summary>
    public static Node Result(JobTexts texts, s2_5 work, Node parent)
    {
        var picture = new Node("picture") { Size = new(440, 250) };
        picture.Add(Kit.Picture("payday", JobArt.Payday(Char.Sex, Head.Hair_N), new(340, 250)));
        var labels = new Dictionary<string, Label>();
        Node Line(string name, string icon, string key)
        {
            var row = new Node(name + "_row") { Size = new(420, 44) };
            row.Add(Kit.Picture("icon", icon, new(38, 38), new(-190, 0)));
            row.Add(Kit.Text("word", texts[key], new(120, 40), new(-100, 0), 26, align: Align.Left));
            labels[name] = row.Add(Kit.Text(name, "", new(160, 40), new(130, 0), 30, bold: true, align: Align.Right)).Need<Label>();
            return row;
        }
        var pay = new Node("pay_row") { Size = new(440, 60) };
        pay.Add(Kit.Picture("coin", "icons/coin", new(50, 50), new(-180, 0)));
        pay.Add(Kit.Text("final_money_window2", "", new(300, 56), new(40, 0), 40, Theme.Ink, bold: true));
        var ok = Kit.Button("ok", texts["result-ok"], new(300, 84), default, "icons/home", Theme.Energy);
        ok.Tap().OnTap(work.result_panel_btn);
        var dialog = Kit.Dialog("ptjob_result_panel", new(560, 900), texts["result-title"],
            picture, pay,
            Line("plus_hp", "icons/energy", "result-hp"),
            Line("plus_mp", "icons/hunger", "result-mp"),
            Line("plus_int", "icons/toilet", "result-int"),
            Line("plus_happy", "icons/fun", "result-happy"),
            Line("plus_st", "icons/stress", "result-st"),
            ok);
        dialog.Position = new(0, 140);
        dialog.ActsOnce(ok);
        parent.Add(dialog);
        var confetti = dialog.Child("card").Add(new Node("ParticleParent2") { Position = new(0, 300) });
        work.result_panel = dialog;
        work.final_money_window2 = dialog.Child("final_money_window2").Need<Label>();
        work.plus_hp = labels["plus_hp"];
        work.plus_mp = labels["plus_mp"];
        work.plus_int = labels["plus_int"];
        work.plus_happy = labels["plus_happy"];
        work.plus_st = labels["plus_st"];
        work.ParticleParent2 = confetti;
        work.EventParticle2 = () =>
        {
            var node = Kit.Picture("_EventParticle2", "creation/confetti?frame=0", new(520, 360));
            node.Add(new Animator
            {
                Controller = new AnimationController("confetti",
                    new Clip("fall", [.. Enumerable.Range(0, 4).Select(frame => $"creation/confetti?frame={frame}")], 8)),
            });
            node.Add(new Burst(2.5f, -200));
            return node;
        };
        dialog.Hide();
        return dialog;
    }

    /// <summary>The cash window: the money, this week's pay and what a red wallet means.</summary>
    public static Node Cash(Scene scene, JobTexts texts, PtjManager manager)
    {
        var amount = Kit.Panel("amount", new(420, 80), default, Theme.Track, 40);
        amount.Add(Kit.Picture("coin", "icons/coin", new(52, 52), new(-160, 0)));
        amount.Add(Kit.Text("money", "", new(320, 60), new(30, 0), 36, bold: true)).Add(new MoneyLine(() => Core.SceneControl.scene_controll.money));
        var week = new Node("week") { Size = new(460, 50) };
        week.Add(Kit.Picture("icon", "icons/job", new(44, 44), new(-200, 0)));
        week.Add(Kit.Text("word", texts["cash-week"], new(180, 44), new(-80, 0), 26, align: Align.Left));
        week.Add(Kit.Text("value", "", new(200, 44), new(120, 0), 30, bold: true, align: Align.Right)).Add(new MoneyLine(() => s2_5.final_money));
        var red = new Node("red") { Size = new(480, 70) };
        red.Add(Kit.Picture("icon", "icons/warning", new(44, 44), new(-210, 0)));
        red.Add(Kit.Text("text", texts["cash-red"], new(400, 66), new(28, 0), Theme.SmallText, align: Align.Left));
        var close = Kit.Button("close", texts["cash-close"], new(240, 76), default, "icons/close", Theme.Track);
        close.Tap().OnTap(manager.CashWin_Close);
        var window = Kit.Dialog("Cashwindow", new(560, 500), texts["cash-title"], amount, week, red, close);
        scene.Add(window);
        window.Hide();
        manager.Cashwindow = window;
        return window;
    }
}

/// <summary>Covers a job card with its lock while the card's button is shut.</summary>
public sealed class LockMark(Node cover, params Node[] under) : Component
{
    public override void OnFrame()
    {
        var locked = !Node.Need<Button>().Interactable;
        cover.SetActive(locked);
        foreach (var node in under)
            node.SetActive(!locked);
    }
}

/// <summary>A label that shows an amount of money as the money labels do.</summary>
public sealed class MoneyLine(Func<long> amount) : Component
{
    public override void OnFrame() => Node.Need<Label>().Set("${0:n0}", amount());
}

/// <summary>
/// The week's seven days as tiles: a day gone by turns gold when it paid and grey when it did not, and today's
/// tile breathes.
/// </summary>
public sealed class WeekStrip : Component
{
    readonly Dictionary<int, bool> paid = [];
    int lastDay;
    int lastPay;
    float time;

    public override void OnFrame()
    {
        time += Engine.FrameTime;
        var day = s2_5.ptj_date;
        if (day != lastDay)
        {
            paid[day] = s2_5.final_money > lastPay;
            (lastDay, lastPay) = (day, s2_5.final_money);
        }
        for (var d = 1; d <= JobTable.Days; d++)
        {
            var tile = Node.Child("day" + d);
            var shape = tile.Need<Shape>();
            shape.Fill = d > day ? Theme.Track : paid.GetValueOrDefault(d) ? Theme.Gold : Theme.Grey;
            var pulse = d == day ? 1 + 0.08f * MathF.Sin(time * 6) : 1;
            tile.Scale = new(pulse, pulse);
        }
    }
}
