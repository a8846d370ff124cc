/*
 * Builds the node tree of the study scene and ties it to the components that run it. Build first
 * makes the rules, diary, panel, controller and chooser, then passes them to the builder methods,
 * which create nodes and store them in those components' fields. From then on StudyCont writes its
 * bars, labels and icons through these fields, skipping one that is null, so a forgotten
 * assignment shows up as a blank widget and not as an error. Taps run the other way, from the
 * buttons into handlers that depend on the order in which they are attached. Two small components
 * at the end tie the visibility of one node to the showing of another.
 */
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Core.Text;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Study;

/// <summary>
/// The windows of the lecture and exam week: the top bar with the date and the money, the chooser, the progress
/// panel with the day's scene, the diary and the bars, and the two result panels.
/// </summary>
public static class StudyWindows
{
    /// <summary>One bar of the progress panel: its word, colour, place, and where the rules show it.</summary>
    sealed record BarRow(string Key, Colour Colour, int Column, int Row, Action<StudyCont, Widgets.Bar> Bind);

    /// <summary>
    /// Each Bind stores the finished bar in the StudyCont field that ShowStats fills. Column and
    /// Row pick a cell of a two by three grid; cell (1, 2) is left free for the panel of the
    /// maximum. The points bar is missing here because it stands in a panel of its own. Keys go
    /// into node names, so they must differ.
    /// </summary>
    static readonly BarRow[] Bars =
    [
        new("1-hp", Theme.Energy, 0, 0, (rules, bar) => rules.Bar_hp = bar),
        new("1-mp", Theme.Hunger, 1, 0, (rules, bar) => rules.Bar_mp = bar),
        new("1-int", Theme.Toilet, 0, 1, (rules, bar) => rules.Bar_int = bar),
        new("1-happy", Theme.Fun, 1, 1, (rules, bar) => rules.Bar_happy = bar),
        new("1-st", Theme.Stress, 0, 2, (rules, bar) => rules.Bar_st = bar),
    ];

    /// <summary>One line of the lecture result: its word and icon, and which label of the rules it is.</summary>
    sealed record ResultRow(string Key, string Icon, Action<StudyCont, Node> Bind);

    /// <summary>
    /// Each Bind stores a line's value node in the field that StudyCont.Result writes, and the
    /// lines are added in this order. The gain of the maximum is built apart from the table, since
    /// its icon changes with the lecture and has to be reachable too.
    /// </summary>
    static readonly ResultRow[] ResultRows =
    [
        new("1-hp", "icons/energy", (rules, node) => rules.result_hp_T = node),
        new("1-mp", "icons/hunger", (rules, node) => rules.result_mp_T = node),
        new("1-int", "icons/toilet", (rules, node) => rules.result_int_T = node),
        new("1-happy", "icons/fun", (rules, node) => rules.result_happy_T = node),
        new("1-st", "icons/stress", (rules, node) => rules.result_st_T = node),
        new("1-point", "icons/points", (rules, node) => rules.result_point_Ts = node),
    ];

    /// <summary>
    /// Indexed by Study_N - 1, so the order must follow Lectures.All: the third is fun and the
    /// fourth toilet, while the Bars table has these two the other way round.
    /// </summary>
    static readonly Colour[] LectureColours = [Theme.Energy, Theme.Hunger, Theme.Fun, Theme.Toilet];

    /// <summary>
    /// Components come first, nodes second, and the components join the tree after their fields are
    /// filled. A builder that reads a field, as Chooser does with chooser.s4_2, relies on Build
    /// having set it before the call.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.Add(Kit.Backdrop("backdrop", "study/backdrop"));
        var sounds = scene.Add("Sounds", node => node.Add(new AudioSource()));
        var sound = sounds.Add(new SoundEffect_newone());

        var rules = new StudyCont { _SoundEffect_newone = sound };
        var diary = new Study_TextCont();
        var panel = new s4_2 { _StudyCont = rules, Study_TextCont = diary, _SoundEffect_newone = sound, examText = Lines(scene, "study-exam") };
        rules.Panel = panel;
        var controller = new scenecontroll_3 { _SoundEffect_newone = sound };
        // Chooser reads s4_2 from this object for its portraits, so the panel must be set here,
        // before the windows are built.
        var chooser = new s4_1 { s4_2 = panel, scenecontroll_3 = controller, Study_TextCont = diary };

        TopBar(scene, controller, panel);
        var chooserPanel = scene.Add(Chooser(scene, chooser, rules, controller));
        var progress = scene.Add(Progress(scene, panel, rules, controller, diary, chooser));
        chooserPanel.Add(chooser);
        // These two fields hold the nodes of the windows, although s4_1 and s4_2 are also the
        // names of the component types living on them.
        controller.s4_1 = chooserPanel;
        controller.s4_2 = progress;
        // The scene opens on the chooser, so the progress panel starts hidden.
        progress.Hide();

        // Added after both windows are built: StudyCont.OnStart chooses between the lecture
        // buttons and the exam button and fills the bars, and would pass over a field still null.
        scene.Add("kvt", node => node.Add(rules));
        scene.Add("diary", node => node.Add(diary));
        scene.Add("controller", node => node.Add(controller));
        var results = scene.Add(new Node("results"));
        panel.result_panel = results.Add(LectureResult(scene, rules, panel));
        panel.exam_result_panel = results.Add(ExamResult(rules, panel));
        panel.result_panel.Hide();
        panel.exam_result_panel.Hide();
        scene.Add(BossBackbtnManager.ObjectName).Add(new BossBackbtnManager());
    }

    /// <summary>
    /// Falls back to the key itself when there is no TxtManager, no text or an empty text, so a
    /// missing translation is visible on screen instead of leaving a gap.
    /// </summary>
    static string Word(string key) => TxtManager.Instance?.GetTxt(key) is { Length: > 0 } text ? text : key;

    /// <summary>
    /// The word is looked up once, while building, and the key is also handed to the node through
    /// Keyed.
    /// </summary>
    static Node Keyed(string name, string key, Vec2 size, Vec2 at, float fontSize = Theme.TextSize, Colour? colour = null, bool bold = true) =>
        Kit.Text(name, Word(key), size, at, fontSize, colour, bold: bold).Keyed(key);

    /// <summary>
    /// Gives an empty array, not null, when the resources or the text are missing. Trimming comes
    /// before empty entries are dropped, so Windows line ends and lines of blanks vanish too: "a",
    /// a line of spaces and "b" give two entries.
    /// </summary>
    static string[] Lines(Scene scene, string name) =>
        (scene.Engine.Resources?.Text(name) ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The date, the school year and the money, in pills across the top.</summary>
    static void TopBar(Scene scene, scenecontroll_3 controller, s4_2 panel)
    {
        const float y = 590, height = 76;
        // A radius of half the height, 38 of 76, turns the ends of the panel into half circles.
        var date = scene.Add(Kit.Panel("date", new(400, height), new(-150, y), radius: height / 2));
        date.Add(Kit.Picture("icon", "icons/calendar", new(44, 44), new(-160, 0)));
        var shown = date.Add(Kit.Text("study_date", "", new(330, 50), new(28, 0), 26, bold: true));
        shown.Need<Label>().Wrap = false;
        shown.Need<Label>().Rich = true;
        // The four number labels sit under a hidden parent: they stay off the screen, yet the
        // controller and the panel have nodes to hold, and the DateText on the visible label takes
        // its parts from them.
        var numbers = date.Add(new Node("numbers"));
        numbers.Hide();
        Node Number(string name) => numbers.Add(Kit.Text(name, "", new(40, 50), default, 28));
        controller.Grade_T = Number("Grade_T");
        panel.study_date_month = Number("study_date_month");
        panel.study_date_week = Number("study_date_week");
        panel.study_date_transform = Number("study_date_transform");
        shown.Add(new DateText(GameDate.YearMonthWeekDay, controller.Grade_T.Need<Label>(), panel.study_date_month.Need<Label>(),
            panel.study_date_week.Need<Label>(), panel.study_date_transform.Need<Label>()));

        var money = scene.Add(Kit.Panel("MoneyWindow", new(270, height), new(210, y), radius: height / 2));
        money.Add(Kit.Picture("coin", "icons/coin", new(44, 44), new(-100, 0)));
        controller.MoneyWindow = money.Need<Shape>();
        controller.moneyText = money.Add(Kit.Text("moneyText", "", new(190, 50), new(24, 0), 30, bold: true));
    }

    /// <summary>The chooser: the four lectures with the maximum each raises, or the exam, and the way home.</summary>
    static Node Chooser(Scene scene, s4_1 chooser, StudyCont rules, scenecontroll_3 controller)
    {
        var panel = new Node("s4_1") { Size = new(720, 1280) };
        var head = panel.Add(Kit.Panel("head", new(680, 150), new(0, 460)));
        var musing = new StudyTextCont { StudyText = Lines(scene, "study") };
        var face = head.Add(Kit.Button("face", "", new(100, 100), new(-264, 12), colour: Theme.Paper));
        var student = face.Add(Kit.Picture("student", "figure/person?pose=think&face=think&layer=head", new(90, 90)));
        // Pairs the node with its picture string, which here lacks the student's sex and hair. The
        // same string is used for the first picture, so change both together.
        chooser.s4_2!.Portraits.Add((student, "figure/person?pose=think&face=think&layer=head"));
        face.Tap().OnTap(musing.TextStart);
        head.Add(Keyed("tapme", "1-study-tap-me", new(120, 28), new(-264, -56), 20, Theme.Ink, bold: false));
        head.Add(Keyed("title", "1-study-pick", new(480, 50), new(70, 34), Theme.TitleText));
        musing.m_Text = head.Add(Kit.Text("StudyText", "", new(500, 70), new(70, -28), Theme.SmallText, align: Align.Left));
        head.Add(musing);

        var lectures = panel.Add(new Node("LectureBtns"));
        for (var k = 1; k <= 4; k++)
        {
            var lecture = Lectures.All[k - 1];
            // Odd lectures go left and even ones right, 1 and 2 in the upper row: lecture 3 lands
            // at (-172, -245).
            var at = new Vec2(k % 2 == 1 ? -172 : 172, k <= 2 ? 165 : -245);
            var button = lectures.Add(Kit.Button($"lecture{k}", "", new(330, 390), at, colour: LectureColours[k - 1]));
            var thumbnail = button.Add(Kit.Picture("scene", $"study/lecture{k}?good=1&frame=0", new(306, 210), new(0, 70)));
            chooser.s4_2!.Portraits.Add((thumbnail, $"study/lecture{k}?good=1&frame=0"));
            // The label starts empty and is reached through the controller, whose classT must
            // already have a slot for each of the four lectures.
            controller.classT[k - 1] = button.Add(Kit.Text($"classT_{k}", "", new(300, 44), new(0, -72), 28, bold: true));
            var badge = button.Add(Kit.Panel("raises", new(250, 56), new(0, -142), radius: 28));
            badge.Add(Kit.Picture("icon", lecture.Icon, new(40, 40), new(-90, 0)));
            // Two looked-up words are joined with nothing between them, so this label has no
            // single key and is built without Keyed.
            badge.Add(Kit.Text("word", Word(lecture.Word) + Word("1-study-max"), new(130, 40), new(6, 0), 24, bold: true));
            badge.Add(Kit.Picture("up", "icons/up", new(36, 36), new(96, 0)));
            var tap = button.Tap();
            // The rules go first, so Study_N is set and the icon chosen before the chooser's
            // handler runs. The switch is evaluated here and yields a method, so no handler
            // captures k, which the whole loop shares and which ends at 5.
            tap.OnTap(k switch { 1 => rules.study1, 2 => rules.study2, 3 => rules.study3, _ => rules.study4 });
            tap.OnTap(k switch { 1 => chooser.study, 2 => chooser.study2, 3 => chooser.study3, _ => chooser.study4 });
            // After the chooser's own handler, so that the diary's first line is day 1 of the lecture just picked.
            tap.OnTap(chooser.Btn_AlbaText);
        }

        var examGroup = panel.Add(new Node("ExamBtn"));
        var examButton = examGroup.Add(Kit.Button("exam", "", new(680, 780), new(0, -30), colour: Theme.Red));
        var hall = examButton.Add(Kit.Picture("scene", "study/exam?frame=0", new(640, 480), new(0, 120)));
        chooser.s4_2!.Portraits.Add((hall, "study/exam?frame=0"));
        examButton.Add(Kit.Picture("icon", "icons/exam", new(64, 64), new(-200, -200)));
        examButton.Add(Keyed("word", "1-study-exam-week", new(300, 60), new(0, -200), Theme.TitleText));
        examButton.Add(Keyed("about", "1-study-exam-about", new(600, 60), new(0, -290), Theme.SmallText, bold: false));
        // rules.Exam comes first and sets Study_N to 5; the diary's handler comes last, as it does
        // for the lectures.
        examButton.Tap().OnTap(rules.Exam).OnTap(chooser.exam).OnTap(controller.ExamDownpanel).OnTap(chooser.Btn_AlbaText);
        // StudyCont.WeekType shows one of these two groups and hides the other, so whatever
        // belongs to one kind of week must be placed under its group.
        rules.LectureBtns = lectures;
        rules.ExamBtn = examGroup;

        // Clear above the strip of tips along the foot of the screen.
        var back = panel.Add(Worded.Button("back", "1-study-home", new(240, 76), new(0, -542), "icons/home", Theme.Paper));
        back.Tap().OnTap(chooser.GoBack);
        return panel;
    }

    /// <summary>The progress panel "4-2": the day's scene, the diary, the bars and the gains.</summary>
    static Node Progress(Scene scene, s4_2 panel, StudyCont rules, scenecontroll_3 controller, Study_TextCont diary, s4_1 chooser)
    {
        var root = new Node("4-2") { Size = new(720, 1280) };
        var frame = root.Add(Kit.Panel("stage_frame", new(700, 540), new(0, 262)));
        var stage = frame.Add(Kit.Picture("study_load", "", new(672, 512)));
        stage.Add(new Animator());
        panel.study_load = stage;

        // The text inside is 900 wide and the strip 640, so without Clips it would run out over
        // the scene on both sides.
        var worries = frame.Add(new Node("ExamStrip") { Size = new(640, 48), Position = new(0, -224), Clips = true });
        worries.Add(new Shape { Fill = Theme.Ink.WithAlpha(0.75f), Radius = 24, OutlineWidth = 0 });
        panel.ExamText = worries.Add(Kit.Text("ExamText", "", new(900, 44), new(0, 0), 24, Theme.Paper, Align.Left));
        var clock = frame.Add(Kit.Picture("Red", "study/clock?frame=0", new(110, 110), new(280, 200)));
        clock.Add(new Animator { Controller = StudyLooks.Clock() });
        // The panel and the controller share this one clock node, so a change made through either
        // is seen by both.
        panel.Red = clock;
        controller.red = clock;
        clock.Hide();
        worries.Hide();
        // Must follow the worries strip, which it takes as an argument, and precede the
        // HidesOnShow added further down, which is put on this card.
        controller.examPointpanel = root.Add(ExamPoints(rules, worries));

        // The good day's sparkles burst over the scene.
        var sparkles = new Node("EventParticle") { Position = new(0, 40), Size = new(10, 10) };
        for (var i = 0; i < 10; i++)
        {
            // Ten pictures on a circle of radius 60, 36 degrees apart: number 0 at (60, 0), number
            // 5 opposite at (-60, 0). Numbers 0, 3, 6 and 9 are stars, the rest sparkles.
            var angle = i * MathF.Tau / 10;
            sparkles.Add(Kit.Picture($"s{i}", i % 3 == 0 ? "icons/star" : "icons/sparkle", new(44, 44), new(MathF.Cos(angle) * 60, MathF.Sin(angle) * 60)));
        }
        frame.Add(sparkles);
        sparkles.Hide();
        // The hidden node is the model; the movement and the clean-up are added to each copy, so
        // the model stays unchanged for the next burst.
        var particle = new Template(sparkles, copy => { copy.Add(new Burst { Reach = 4 }); copy.Add(new ParticleDestory()); });
        panel.EventParticle = chooser.EventParticle = particle;
        panel.ParticleParent = chooser.ParticleParent = frame;

        var talk = root.Add(Kit.Panel("diary", new(680, 120), new(0, -76)));
        talk.Add(Kit.Picture("icon", "icons/pencil", new(48, 48), new(-298, 0)));
        diary.TText = talk.Add(Kit.Text("TText", "", new(590, 104), new(26, 0), 24, align: Align.Left));

        var stats = root.Add(Kit.Panel("DownPannel", new(680, 250), new(0, -290)));
        controller.DownPannel = stats;
        foreach (var row in Bars)
        {
            // Row 0 lies at y 80 and each further row 56 lower, so stress, in row 2, is at (-170,
            // -32), level with the panel of the maximum at (170, -32).
            var x = row.Column == 0 ? -170f : 170f;
            var y = 80 - row.Row * 56f;
            stats.Add(Keyed($"label_{row.Key}", row.Key, new(70, 36), new(x - 120, y), 24));
            var bar = stats.Add(Kit.Bar($"bar_{row.Key}", row.Colour, new(190, 30), new(x + 30, y)));
            row.Bind(rules, bar.Need<Widgets.Bar>());
        }
        // The maximum the week raises, with its rising gains.
        var max = stats.Add(Kit.Panel("max", new(310, 52), new(170, -32), Theme.Gold, radius: 26));
        // The arrow is a first picture: SetUI replaces it for lectures 1 to 4, and any other
        // Study_N leaves it as it is.
        rules.MaxIconImg = max.Add(Kit.Picture("MaxIconImg", "icons/up", new(40, 40), new(-120, 0)));
        max.Add(Keyed("maxword", "1-study-max", new(70, 40), new(-56, 0), 24));
        rules.Max_T = max.Add(Kit.Text("Max_T", "", new(100, 44), new(30, 0), 28, bold: true));
        max.Add(Kit.Picture("up", "icons/up", new(34, 34), new(116, 0)));
        // StudyCont.PlusMax uses this node's position and height to keep gains apart: with y 40
        // and height 40, a previous copy still below y 80 is lifted to 80. A new size or place
        // here changes that spacing.
        var gain = max.Add(Kit.Text("MaxPlusPrefs", "+0", new(90, 40), new(110, 40), 28, Theme.Red, bold: true));
        gain.Hide();
        rules.MaxPlusPrefs = new Template(gain, copy => copy.Add(new TextMoveUP()));
        // Copies are placed by local position, so their parent must be the panel the model itself
        // sits in.
        rules.parent = max;

        var points = root.Add(Kit.Panel("points", new(680, 80), new(0, -470)));
        points.Add(Kit.Picture("icon", "icons/points", new(44, 44), new(-296, 0)));
        points.Add(Keyed("label_point", "1-point", new(70, 36), new(-230, 0), 24));
        rules.Bar_point = points.Add(Kit.Bar("Bar_point", Theme.Gold, new(300, 30), new(-20, 0))).Need<Widgets.Bar>();
        var weekPoints = points.Add(Keyed("week_points", "1-study-points", new(130, 36), new(210, 0), 22, bold: false));
        rules.point_T = points.Add(Kit.Text("point_T", "+0", new(70, 40), new(300, 0), 28, Theme.Red, bold: true));
        // In an exam week the exam's card counts the week's points; a second, idle count below would contradict it.
        controller.examPointpanel.Add(new HidesOnShow(weekPoints, rules.point_T));

        root.Add(panel);
        return root;
    }

    /// <summary>The exam's day verdict and points, shown instead of the bars in an exam week.</summary>
    static Node ExamPoints(StudyCont rules, Node worries)
    {
        // Same size and place as the bars' panel DownPannel, so the two would cover each other if
        // both were shown; move or resize them together.
        var card = Kit.Panel("examPointpanel", new(680, 250), new(0, -290));
        card.Add(Kit.Picture("icon", "icons/exam", new(80, 80), new(-270, 40)));
        rules.SuceedFailText = card.Add(Kit.Text("SuceedFailText", "", new(520, 120), new(50, 40), 28, bold: true));
        card.Add(Keyed("week_points", "1-study-points", new(200, 40), new(-60, -70), 26));
        rules.examPoint_T = card.Add(Kit.Text("examPoint_T", "+0", new(120, 60), new(100, -70), 40, Theme.Red, bold: true));
        // The strip hangs in the scene's frame and not under this card, so showing the card would
        // not bring it up without this component.
        card.Add(new ShowsWith(worries));
        card.Hide();
        return card;
    }

    static Node LectureResult(Scene scene, StudyCont rules, s4_2 panel)
    {
        var rows = new List<Node>();
        foreach (var row in ResultRows)
        {
            var line = Kit.Row($"row_{row.Key}", Word(row.Key), "", 460, 46);
            line.Child("label").Keyed(row.Key);
            line.Add(Kit.Picture("icon", row.Icon, new(38, 38), new(-262, 0)));
            // The row's value starts empty and is found by its child name; StudyCont.Result writes
            // the sum into it at the end of the week.
            row.Bind(rules, line.Child("value"));
            rows.Add(line);
        }
        var maxLine = Kit.Row("row_max", Word("1-study-max"), "", 460, 46);
        maxLine.Child("label").Keyed("1-study-max");
        rules.Result_MaxIconImg = maxLine.Add(Kit.Picture("Result_MaxIconImg", "icons/up", new(38, 38), new(-262, 0)));
        rules.result_max_T = maxLine.Child("value");
        rows.Add(maxLine);
        var home = Worded.Button("ok", "1-study-home", new(260, 76), default, "icons/home", Theme.Gold);
        // Save must run once a week: each call moves OneWeek on by one and, while Buffer_N is 1,
        // spends a buff week. Two calls in week 2 would store week 4.
        home.Tap().OnTap(panel.btn_back).OnTap(rules.Save);
        var picture = Kit.Picture("cheer", "study/result?good=1", new(300, 160));
        var dialog = Kit.Dialog("st_result_panel", new(600, 840), Word("1-study-done"), [picture, .. rows, home]);
        dialog.Child("card").Child("title").Keyed("1-study-done");
        dialog.Add(new BackbtnManager());
        dialog.ActsOnce(home);
        panel.Portraits.Add((picture, "study/result?good=1"));
        return dialog;
    }

    static Node ExamResult(StudyCont rules, s4_2 panel)
    {
        // The picture string is the same for a passed and a failed exam; the verdict of each day
        // stands on the exam card instead.
        var picture = Kit.Picture("paper", "study/result?good=0", new(300, 180));
        panel.Portraits.Add((picture, "study/result?good=0"));
        var line = Kit.Row("row_points", Word("1-study-points"), "", 460, 60);
        line.Child("label").Keyed("1-study-points");
        line.Add(Kit.Picture("icon", "icons/points", new(44, 44), new(-262, 0)));
        // Filled by StudyCont.ExamResult with the points summed over the exam days, the same sum
        // the exam card shows.
        rules.Resultexmapoint = line.Child("value");
        var home = Worded.Button("ok", "1-study-home", new(260, 76), default, "icons/home", Theme.Gold);
        home.Tap().OnTap(panel.btn_back).OnTap(rules.Save);
        var dialog = Kit.Dialog("exam_result_panel (1)", new(600, 520), Word("1-study-exam-done"), picture, line, home);
        dialog.Child("card").Child("title").Keyed("1-study-exam-done");
        dialog.Add(new BackbtnManager());
        dialog.ActsOnce(home);
        return dialog;
    }
}

/// <summary>Hides other nodes when its own is shown: the lecture week's count of points while the exam's card is up.</summary>
public sealed class HidesOnShow(params Node[] others) : Component
{
    /// <summary>
    /// Works in one direction: the other nodes stay hidden after this one goes away, until
    /// something else shows them.
    /// </summary>
    public override void OnShow()
    {
        foreach (var other in others)
            other.Hide();
    }
}

/// <summary>Shows another node while its own is shown, and hides it again with it: the exam's scrolling worry.</summary>
public sealed class ShowsWith(Node other) : Component
{
    public override void OnShow() => other.Show();
}
