/*
 * Runs the lecture scene around state shared through statics: the tuition in FeeCont, the grade in
 * TimeCont and the money in scene_controll. Loading fills these from the preferences, starting
 * writes the grade and lecture names into the labels, and each step recolours the money pill,
 * handles the way back and refreshes the amount. Two further methods swap the lower panel with the
 * exam points.
 */
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.School.Bills;
using EightTerms.Platform.Core;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.SceneControl;

/// <summary>The lecture scene's controller: money against the tuition, the year's lecture names and the way back.</summary>
public sealed class scenecontroll_3 : Component
{
    /// <summary>The four lectures of each school year, in the order of their buttons.</summary>
    static readonly string[][] Lectures =
    [
        ["理论基础", "游戏设计", "人文艺术", "计算机科学"],
        ["人力资源", "相对论", "面试的技巧", "数据保存"],
        ["资深管理进修", "社会实践", "产品设计", "倾听与演讲技巧"],
        ["税收理论", "政治学", "和平与战争", "抽象设计"],
    ];

    public Node? s4_1, s4_2, DownPannel, examPointpanel, red, moneyText, Grade_T;
    public Node?[] classT = new Node?[4];
    public SoundEffect_newone? _SoundEffect_newone;

    /// <summary>The money pill, whose paper turns red while the money is below the tuition.</summary>
    public Shape? MoneyWindow;

    /// <summary>
    /// The pill's own fill, kept so that ColourMoney gets the normal colour even after the pill has
    /// been turned red.
    /// </summary>
    Colour paper = Widgets.Theme.Paper;

    public override void OnCreate() => paper = MoneyWindow?.Fill ?? paper;

    public override void OnLoad()
    {
        // The tuition travels between scenes under "MoneyWindow"; scene_controll.OnStart stores it
        // from the same static.
        FeeCont.TotalFee_int = Prefs.GetInt("MoneyWindow");
        Money.Money.Load(Prefs);
        TimeCont.Grade = Prefs.GetInt("Grade");
    }

    public override void OnStart()
    {
        Grade_T?.Get<Label>()?.Set("{0}", TimeCont.Grade);
        examPointpanel?.Hide();
        // A grade outside 1 to 4 has no row in Lectures, so the labels keep the text they were
        // built with. Grade 2 reads row 1, whose first button becomes "人力资源".
        if (TimeCont.Grade is < 1 or > 4)
            return;
        for (var i = 0; i < classT.Length; i++)
        {
            if (classT[i]?.Get<Label>() is { } label)
                label.Text = Lectures[TimeCont.Grade - 1][i];
        }
    }

    public override void OnStep()
    {
        FeeCont.ColourMoney(MoneyWindow, paper);
        if (s4_1?.ActiveSelf == true && (Pressed(Key.Escape) || Pressed(Key.Space)))
        {
            _SoundEffect_newone?.ButtonSound_1();
            Engine.LoadScene(Scenes.Names.Room);
        }
        Money.Money.Clamp();
        moneyText?.Get<Label>()?.Set("${0:n0}", scene_controll.money);
    }

    /// <summary>
    /// Undone by DownpanelShow, which sets the same three nodes the other way.
    /// </summary>
    public void ExamDownpanel()
    {
        DownPannel?.Hide();
        examPointpanel?.Show();
        red?.Show();
    }

    public void DownpanelShow()
    {
        DownPannel?.Show();
        examPointpanel?.Hide();
        red?.Hide();
    }
}
