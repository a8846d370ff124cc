using System.Globalization;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Events;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Room.Talk;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Effects;

/// <summary>
/// The room's floating texts: each change of a stat, the money, the study points or the month shows up near its bar
/// or window, rises and fades. Callers put the change in its pending field and ask for its text; the text clears the
/// field as it shows it, so a change is shown, and can be applied, only once. The money text also stores the money.
/// </summary>
public sealed class TextUP : Component, IRisingTexts
{
    /// <summary>The rising texts of the stats and the study points; their copies stand where these stand.</summary>
    public Template? hpUp, mpUp, intUp, happyUp, stUp, pointUp;

    /// <summary>The rising heart of friendliness; it carries no text.</summary>
    public Template? Friendly;

    public Template? MonthUp, MoneyUp;

    /// <summary>The label every money text writes before <see cref="MoneyUp"/> is copied: the one inside it.</summary>
    public Platform.Ui.Label? MoneyText;

    /// <summary>Where every copy is put.</summary>
    public Node? Parent;

    /// <summary>The window that announces the bank after a graduation.</summary>
    public Node? GraduREbirthWindow;

    /// <summary>"BackFromAlba" as last read: 2 right after a job week, whose totals are then shown once.</summary>
    public int BackFromAlba;

    /// <summary>Where the new month's text rises from, under <see cref="Parent"/>.</summary>
    static readonly Vec2 MonthAt = new(-25, -82);

    /// <summary>The student, beside whose head the money texts rise while the student is in view.</summary>
    public Node? Student;

    /// <summary>Where the money texts rise when the student is out of sight: the top of the room's window.</summary>
    public Vec2 MoneyAtRoomTop;

    /// <summary>The window onto the room, on screen: the student must stand in it for the money to rise beside them.</summary>
    public Rect RoomWindow;

    /// <summary>Whether a window or the tutorial's card lies over the room, and the money rises from its pill instead.</summary>
    public Func<bool>? RoomCovered;

    /// <summary>Where the money texts rise while the room is covered: from the money's own pill in the top band.</summary>
    public Vec2 MoneyAtPill;

    /// <summary>
    /// Whether a window is open over the room. Its own figures say what it changed, so the stats' texts wait until it
    /// closes and then rise at their bars, rather than over its title; the money still rises from its pill at once.
    /// </summary>
    public Func<bool>? WindowOpen;

    /// <summary>The stats' texts held back while a window is open, in the order they came.</summary>
    readonly List<(Template Template, string Text)> waiting = [];

    /// <summary>Kept clear between two rising texts, so that each of quick successive changes is read on its own.</summary>
    const float Gap = 6;

    /// <summary>The texts rising now, oldest first.</summary>
    readonly List<Node> risen = [];

    public override void OnStart()
    {
        TalkingText.StressShown += PlusST;
        TalkingText.MoneyShown += PlusMONEY;
        BackFromAlba = Prefs.GetInt("BackFromAlba");
        SuddenDeathCont.Rebirth_OK = Prefs.GetInt("Rebirth_OK");
        if (BackFromAlba == 2)
        {
            Prefs.SetInt("BackFromAlba", 1);
            Event();
            PlusMONEY();
        }
        BackFromAlba = Prefs.GetInt("BackFromAlba");
        if (SuddenDeathCont.Rebirth_OK == 2)
        {
            GraduREbirthWindow ??= Scene.Root.Find("Gradumoneywindow");
            GraduREbirthWindow?.Show();
        }
    }

    public override void OnStep()
    {
        if (waiting.Count == 0 || WindowOpen?.Invoke() == true)
            return;
        foreach (var (template, text) in waiting)
            StatRise(template, text);
        waiting.Clear();
    }

    public override void OnDestroy()
    {
        TalkingText.StressShown -= PlusST;
        TalkingText.MoneyShown -= PlusMONEY;
    }

    public void PlusHP() => StatText(hpUp, ref EventCont.Plus_HP);
    public void PlusMP() => StatText(mpUp, ref EventCont.Plus_MP);
    public void PlusST() => StatText(stUp, ref EventCont.Plus_ST);
    public void PlusINT() => StatText(intUp, ref EventCont.Plus_INT);
    public void PlusHAPPY() => StatText(happyUp, ref EventCont.Plus_HAPPY);

    public void PlusSTUDY()
    {
        long points = ButtonCont.Plus_Point;
        StatText(pointUp, ref points);
        ButtonCont.Plus_Point = 0;
    }

    /// <summary>The five stat texts, as a result or a job week leaves them.</summary>
    public void Event()
    {
        PlusHP();
        PlusMP();
        PlusST();
        PlusINT();
        PlusHAPPY();
    }

    public void Study() => PlusSTUDY();

    /// <summary>A friendliness heart that rises from its place; a handler the scene may bind.</summary>
    public void PlusFriendly()
    {
        if (Parent is not null)
            Friendly?.Copy(Parent);
    }

    /// <summary>Shows a pending change as "+5" or "-10" where its template stands, then clears it.</summary>
    void StatText(Template? template, ref long change)
    {
        if (template is not null && Parent is not null)
        {
            var text = string.Format(CultureInfo.InvariantCulture, change >= 0 ? "+{0}" : "{0}", change);
            if (WindowOpen?.Invoke() == true)
                waiting.Add((template, text));
            else
                StatRise(template, text);
        }
        change = 0;
    }

    void StatRise(Template template, string text)
    {
        if (Parent is null)
            return;
        if (template.Text is { } label)
            label.Text = text;
        Rise(template.Copy(Parent));
    }

    public void PlusMONEY()
    {
        var change = EventCont.Plus_MONEY;
        MoneyTextCopy(string.Format(CultureInfo.CurrentCulture, change >= 0 ? "+${0:n0}" : "${0:n0}", change));
    }

    /// <summary>The scholarship's text; a negative amount leaves the label as it was and still rises.</summary>
    public void PlusJnaghakMONEY()
    {
        var change = EventCont.Plus_MONEY;
        MoneyTextCopy(change >= 0 ? string.Format(CultureInfo.CurrentCulture, "Scholarship\n +${0:n0}", change) : null);
    }

    /// <summary>The bank that a new life receives.</summary>
    public void PlusDeathMONEY() =>
        MoneyTextCopy(string.Format(CultureInfo.CurrentCulture, "${0:n0}", SuddenDeathCont.SuddenDeahtPlusMoney), paysBank: true);

    void MoneyTextCopy(string? text, bool paysBank = false)
    {
        if (MoneyText is not null)
        {
            MoneyText.Colour = Widgets.Theme.Ink;
            if (text is not null)
                MoneyText.Text = text;
        }
        if (paysBank)
        {
            SuddenDeathCont.Rebirth_OK = 0;
            Prefs.SetInt("Rebirth_OK", 0);
        }
        if (Parent is not null && MoneyUp is not null)
        {
            MoneyUp.Model.Position = MoneyAt(MoneyUp.Model.Size);
            Rise(MoneyUp.CopyAtLocal(Parent));
        }
        setZERO_money();
    }

    /// <summary>
    /// Beside the student's head, as a tap's pay springs from the student, and so away from the bars, whose own
    /// texts rise at the same time after a job week; at the top of the room's window when the student is out of view,
    /// and from the money's pill while something covers the room.
    /// </summary>
    Vec2 MoneyAt(Vec2 size)
    {
        if (RoomCovered?.Invoke() == true)
            return MoneyAtPill;
        if (Student is not { Active: true } student || Parent is null)
            return MoneyAtRoomTop;
        var figure = (student.Child("touch") ?? student).ScreenRect;
        if (!RoomWindow.Contains(figure.Centre))
            return MoneyAtRoomTop;
        var half = size * 0.5f;
        var x = figure.Right + half.X - 16;
        if (x + half.X > RoomWindow.Right - Gap)
            x = figure.Left - half.X + 16;
        var y = Math.Min(figure.Top - 24, RoomWindow.Top - half.Y - Gap);
        return new Vec2(x, y) - Parent.WorldPosition;
    }

    /// <summary>
    /// Keeps the rising texts apart: the newest starts where it belongs, and each older one that it would touch is
    /// lifted clear above the one below it, so that quick successive changes read as a column rather than a pile.
    /// </summary>
    void Rise(Node copy)
    {
        risen.RemoveAll(text => text.Destroyed);
        risen.Add(copy);
        // Lowest first; of two at one height the newer, which keeps its place while the older is lifted.
        var order = risen.Select((text, age) => (text, age)).OrderBy(entry => entry.text.Position.Y)
            .ThenByDescending(entry => entry.age).Select(entry => entry.text).ToList();
        for (var i = 1; i < order.Count; i++)
        {
            var upper = order[i];
            for (var j = 0; j < i; j++)
            {
                var lower = order[j];
                if (!Across(upper, lower))
                    continue;
                var least = lower.Position.Y + (lower.Size.Y + upper.Size.Y) / 2 + Gap;
                if (upper.Position.Y < least)
                    upper.Position = upper.Position with { Y = least };
            }
        }
    }

    /// <summary>Whether two texts share some of their width, and so would cover each other at one height.</summary>
    static bool Across(Node a, Node b) =>
        Math.Abs(a.Position.X - b.Position.X) < (a.Size.X + b.Size.X) / 2 + Gap;

    /// <summary>Stores the money as it stands and clears the pending money change.</summary>
    public void setZERO_money()
    {
        Money.Money.Write(Prefs);
        EventCont.Plus_MONEY = 0;
    }

    public void PlusMONTH()
    {
        if (MonthUp is null || Parent is null)
            return;
        if (MonthUp.Text is { } label)
            label.Text = string.Format(CultureInfo.InvariantCulture, "月份{0}", TimeCont.OneMonth);
        Rise(MonthUp.Copy(Parent, MonthAt));
    }

    /// <summary>Closing the bank window of a new life pays the whole bank into the money; the bank itself stays.</summary>
    public void AfterRebirth()
    {
        BackFromAlba = Prefs.GetInt("BackFromAlba");
        SuddenDeathCont.SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney");
        PlusDeathMONEY();
        scene_controll.money = Money.Money.Sum(scene_controll.money, SuddenDeathCont.SuddenDeahtPlusMoney);
        Money.Money.Write(Prefs);
        // The money and the cleared mark are kept together at once, so that the bank is paid once, whatever follows.
        Prefs.Save();
    }
}
