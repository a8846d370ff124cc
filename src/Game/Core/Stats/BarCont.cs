using System.Globalization;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Tutorial;
using EightTerms.Game.Events;
using EightTerms.Game.Events.Rebirth;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Pet;
using EightTerms.Game.Room.Talk;
using EightTerms.Game.School.Bills;
using EightTerms.Game.School.Jobs;
using EightTerms.Game.School.Study;
using EightTerms.Game.Shops.Hair;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;

namespace EightTerms.Game.Core.Stats;

/// <summary>
/// The student's stats on the main screen: loads them when the room starts, draws the bars, keeps every stat in its
/// range at each step, saves them once a second, picks the mood face, and runs the fever (a burst of taps on the
/// student) and the sickness (all four needs at zero, cured by a hundred taps).
/// </summary>
public sealed partial class BarCont : Component
{
    /// <summary>Stress has a fixed limit instead of a maximum.</summary>
    public const int StressLimit = 1000;

    public const int PointLimit = 100;

    /// <summary>The gauge at which a fever starts, and the level below which it drains by itself.</summary>
    public const int FeverAt = 500, FeverHolds = 200;

    /// <summary>Taps on the sick panel before the tap that cures.</summary>
    public const int SickTaps = 100;

    /// <summary>The fever gauge: taps on the student counted towards a fever.</summary>
    public static float CharClick_int;

    public Widgets.Bar? hp_bar, mp_bar, st_bar, int_bar, happy_bar, janghak_bar, Fever_bar, Sick_Bar;

    /// <summary>The fever's white flash, its glow and its banner.</summary>
    public Node? White, coloranim, Fever_T;

    /// <summary>The sick panel; its label is the child "Text".</summary>
    public Node? SICK;

    /// <summary>The cure's particles, the cure's cheer, and where they are made.</summary>
    public Template? Particle_Heal, YEAH;
    public Node? Parent;

    /// <summary>Where the cure's cheer spreads, shown while it plays so that the first-tap hint stands clear of it.</summary>
    public Node? CheerZone;

    /// <summary>The rebirth bonus badge: its box, picture and label; <see cref="BonusIcon"/> by item, 0 unused.</summary>
    public Node? BonusAllicon, BonusIconImg, Bonus_T;
    public string[] BonusIcon = [];

    /// <summary>The mood face and its eight pictures, by <see cref="emotion_N"/>.</summary>
    public Node? EmotionObj;
    public string[] Emotion = [];
    Image? EmotionImg;

    public TextUP? _TextUP;

    /// <summary>Taps on the sick panel, 0..100.</summary>
    int Sick_Int;

    /// <summary>The mood face shown: 0 fine, 1 all full, 2 stressed, 3 tired, 4 hungry, 5 bored, 6 bursting, 7 sick.</summary>
    int emotion_N;

    public override void OnLoad()
    {
        ButtonCont.GPGS_Click = Prefs.GetInt("GPGS_Click");
        RbirthItem.Item_N = Prefs.GetInt("Item_N");
        RbirthItem.bonusmoney = Prefs.GetInt("bonusmoney");
        PetPosition.bonuspercent = StoredBonus.Read(Prefs, "bonuspercent");
        s3_6.BonusSalePercent = StoredBonus.Read(Prefs, "BonusSalePercent");
        FeeCont.bonussale = StoredBonus.Read(Prefs, "bonussale");
        S2_4.BonusTime = StoredBonus.Read(Prefs, "BonusTime");

        Maxhp = Prefs.GetInt("Maxhp") + StudyCont.plus_Maxhp;
        Maxmp = Prefs.GetInt("Maxmp") + StudyCont.plus_Maxmp;
        Maxint = Prefs.GetInt("Maxint") + StudyCont.plus_Maxint;
        Maxhappy = Prefs.GetInt("Maxhappy") + StudyCont.plus_Maxhappy;
        (StudyCont.plus_Maxhp, StudyCont.plus_Maxmp, StudyCont.plus_Maxint, StudyCont.plus_Maxhappy) = (0, 0, 0, 0);
        SaveMAx();

        LoadNeeds(Prefs);
        point = Prefs.GetInt("point");
        CharClick_int = 0;
    }

    public override void OnStart()
    {
        ShowBadge();
        if (s3_7.HairBUY_B == 2)
            HairRefill();
        SaveBar();
        if (SICK?.Find("Text")?.Get<Label>() is { } sickText)
            sickText.Text = string.Format(CultureInfo.InvariantCulture, "{0} 病了。\n请重复点击屏幕，救救我！", TalkingText.Name);
        // The cheer is copied from a hidden model, which never fills its own label from the text table.
        if (YEAH?.Text is { } cheer)
            cheer.Text = Text.TxtManager.Instance?.GetTxt("1-cured") ?? "";
        Maxhp = Math.Max(Maxhp, 10);
        Maxmp = Math.Max(Maxmp, 10);
        Maxint = Math.Max(Maxint, 10);
        Maxhappy = Math.Max(Maxhappy, 10);
        SaveMAx();
    }

    /// <summary>What the badge says of each rebirth bonus item, by <see cref="RbirthItem.Item_N"/> 1..5.</summary>
    static readonly Func<string>[] BadgeTexts =
    [
        () => Percent("+{0}%", PetPosition.bonuspercent),
        () => Percent("-{0}%", s3_6.BonusSalePercent),
        () => Percent("-{0}%", FeeCont.bonussale),
        () => Percent("-{0}%", S2_4.BonusTime),
        () => "받음",
    ];

    static string Percent(string format, float fraction) =>
        string.Format(CultureInfo.InvariantCulture, format, (fraction * 100f).ToString("G7", CultureInfo.InvariantCulture));

    void ShowBadge()
    {
        var item = RbirthItem.Item_N;
        if (item == 0)
        {
            BonusAllicon?.Hide();
            return;
        }
        if (item is < 1 or > 5)
            return;
        BonusAllicon?.Show();
        if (BonusIconImg?.Get<Image>() is { } icon && item < BonusIcon.Length)
            icon.Picture = BonusIcon[item];
        if (Bonus_T?.Get<Label>() is { } label)
            label.Text = BadgeTexts[item - 1]();
    }

    /// <summary>A new hair style lifts the mood all the way: every need full, no stress, and the gains shown.</summary>
    void HairRefill()
    {
        EventCont.Plus_HP = Maxhp - hp;
        EventCont.Plus_INT = Maxint - _int;
        EventCont.Plus_MP = Maxmp - mp;
        EventCont.Plus_HAPPY = Maxhappy - happy;
        EventCont.Plus_ST = -st;
        (hp, mp, _int, happy, st) = (Maxhp, Maxmp, Maxint, Maxhappy, 0);
        _TextUP?.Event();
        s3_7.HairBUY_B = 1;
    }

    public void SaveMAx() => SaveMaxima(Prefs);

    public override void OnStep()
    {
        // Out-of-range values written anywhere are brought back before they are drawn.
        Clamp();
        hp_bar?.Set(hp, Maxhp);
        mp_bar?.Set(mp, Maxmp);
        int_bar?.Set(_int, Maxint);
        happy_bar?.Set(happy, Maxhappy);
        st_bar?.Set(st, StressLimit);
        janghak_bar?.Set(point, PointLimit, "");
        Fever_bar?.Set((int)MathF.Ceiling(CharClick_int), FeverAt, "");

        if (B_Fever)
        {
            CharClick_int -= 1;
            if (CharClick_int <= 0)
                B_Fever = false;
        }
        else if (CharClick_int >= FeverAt)
        {
            B_Fever = true;
            After(10, DoFeverTime);
            White?.Show();
            coloranim?.Show();
            Fever_T?.Show();
            return;
        }

        if (TutorialCont.Tutorial_Int == 1)
            SICK?.SetActive(hp == 0 && mp == 0 && _int == 0 && happy == 0);
        Sick_Bar?.Set(Sick_Int, SickTaps, "");
    }

    /// <summary>Brings every stat into its range: at or over the limit becomes the limit, then 0 or below becomes 0.</summary>
    public static void Clamp()
    {
        hp = Into(hp, Maxhp);
        mp = Into(mp, Maxmp);
        st = Into(st, StressLimit);
        _int = Into(_int, Maxint);
        happy = Into(happy, Maxhappy);
        point = Into(point, PointLimit);
    }

    static int Into(int value, int limit)
    {
        if (value >= limit)
            value = limit;
        return value <= 0 ? 0 : value;
    }

    /// <summary>Once a second while the room is open: the gauge drains a little, the face is chosen, the stats saved.</summary>
    public void SaveBar()
    {
        if (CharClick_int > 0 && CharClick_int < FeverHolds)
            CharClick_int -= 1;
        emotion_N = Mood();
        Emotion_Image();
        SaveNeeds(Prefs);
        Delay_();
    }

    void Delay_() => After(1, SaveBar);

    public void Emotion_Image()
    {
        EmotionImg ??= EmotionObj?.Get<Image>();
        if (EmotionImg is not null && emotion_N < Emotion.Length)
            EmotionImg.Picture = Emotion[emotion_N];
    }

    /// <summary>The face for the stats as they are; among the single needs the last test that holds wins.</summary>
    public static int Mood()
    {
        if (hp == 0 && mp == 0 && _int == 0 && happy == 0)
            return 7;
        if (st > 800)
            return 2;
        if (hp == Maxhp && mp == Maxmp && _int == Maxint && happy == Maxhappy)
            return 1;
        var face = 0;
        var (hpHalf, mpHalf, happyHalf, intHalf) = (Maxhp / 2, Maxmp / 2, Maxhappy / 2, Maxint / 2);
        if (hp <= hpHalf)
            face = 3;
        if (hp > hpHalf && mp <= mpHalf)
            face = 4;
        if (mp > mpHalf && happy <= happyHalf)
            face = 5;
        if (happy > happyHalf && _int <= intHalf)
            face = 6;
        if (hp > hpHalf && mp > mpHalf && happy > happyHalf && _int > intHalf)
            face = 0;
        return face;
    }

    /// <summary>A tap on the student: a little stress goes, and the fever gauge fills; in a fever ten times the relief.</summary>
    public void CharClick()
    {
        if (B_Fever)
        {
            if (st > 0)
                st -= 10 * RoomCont.Room_N;
            return;
        }
        if (st > 0)
            st -= RoomCont.Room_N;
        CharClick_int += 1;
    }

    /// <summary>Ends the fever ten seconds after it began, whatever the gauge says.</summary>
    public void DoFeverTime()
    {
        coloranim?.Hide();
        White?.Hide();
        Fever_T?.Hide();
        CharClick_int = 0;
        B_Fever = false;
    }

    /// <summary>How long the cure's cheer plays.</summary>
    public const float CheerSeconds = 1.4f;

    void HideCheerZone() => CheerZone?.Hide();

    /// <summary>A tap on the sick panel: a hundred fill its bar, the next one cures.</summary>
    public void SickClick()
    {
        ButtonCont.GPGS_Click += 1;
        Prefs.SetInt("GPGS_Click", ButtonCont.GPGS_Click);
        var particles = ButtonCont.Particle_int == 0;
        if (Sick_Int < SickTaps)
        {
            Sick_Int += 1;
            if (particles && Parent is not null)
                Particle_Heal?.CopyAtLocal(Parent);
            return;
        }
        if (particles && Parent is not null && YEAH is not null)
        {
            YEAH.CopyAtLocal(Parent);
            CheerZone?.Show();
            After(CheerSeconds, HideCheerZone);
        }
        Node.Get<AudioSource>()?.Play(Sound.SoundEffect_newone.Clips.Success_sound);
        SICK?.Hide();
        (hp, mp, _int, happy) = (10, 10, 10, 10);
        Prefs.SetInt("hp", hp);
        Prefs.SetInt("mp", mp);
        Prefs.SetInt("int", _int);
        Prefs.SetInt("happy", happy);
        Sick_Int = 0;
    }

    /// <summary>
    /// Applies a result window's changes to the stats; the next step brings them into range. The floating texts clear
    /// each change as soon as they show it, so nothing an earlier tap left behind is applied here a second time.
    /// </summary>
    public void EventResult()
    {
        Engine.Log.LogDebug("BARCONT_EVETN RESUTL");
        AddPending();
        point += ButtonCont.Plus_Point;
        SaveMAx();
        Prefs.SetInt("point", point);
        LoadMaxima(Prefs);
    }

    /// <summary>Adds the pending changes of a study result to the stats; no points, no save.</summary>
    public void StudyResult() => AddPending();

    static void AddPending()
    {
        hp += (int)EventCont.Plus_HP;
        mp += (int)EventCont.Plus_MP;
        st += (int)EventCont.Plus_ST;
        _int += (int)EventCont.Plus_INT;
        happy += (int)EventCont.Plus_HAPPY;
    }
}
