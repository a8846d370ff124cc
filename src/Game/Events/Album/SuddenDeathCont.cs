using System.Globalization;
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Furniture;
using EightTerms.Game.School.Bills;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Album;

/// <summary>
/// The room's event controller, on "SuddenDeathCont": the seen flags of the 90 album events, their count and the
/// bank, the event screen that shows one, the things in the rooms that set events off, and the events that come by
/// themselves a few seconds after the room opens (a pet's, the car's, and a job week's accident).
/// </summary>
public sealed partial class SuddenDeathCont : Component, ISuddenEventCalls, ISchoolMishaps
{
    public const string ObjectName = "SuddenDeathCont";

    /// <summary>The event screen, "suddenyellopanel".</summary>
    public Node? SuddenDeathScreen;

    public Image? SuddenDeahtImgObj;
    public Label? SuddenDeathTitle, SuddenDeathText, Money_T;

    /// <summary>The bank on the main screen.</summary>
    public Label? GraduDeathmoney;

    /// <summary>The things in the rooms by slot, 1..30; member 0 is unused.</summary>
    public Node?[] DeathButtons = new Node?[RoomEvents.Slots + 1];

    /// <summary>The holders of each home's things, 1..12, of which the rented home's shows.</summary>
    public Node?[] DeathRooms = new Node?[HomePlan.Homes + 1];

    /// <summary>The question before the school years start again.</summary>
    public Node? RebirthAsk;

    /// <summary>
    /// The windows that hold an event back while one of them is open, by name: the tuition bill, the trip offer,
    /// the cash window, the report overview, the rent bill, the report card, the graduation ending and the
    /// vacation sign.
    /// </summary>
    public static readonly string[] HoldBackWindows =
        ["gojiseo", "Vaca_Popup_panel", "CashScreen", "reportScreen", "MonthlyReport", "report",
         "yellopanel (1)", "VacaImageGameobject"];

    EventTexts roomTexts = null!, jobTexts = null!;

    public override void OnStart()
    {
        roomTexts = EventTexts.Room(Engine.Resources);
        jobTexts = EventTexts.Jobs(Engine.Resources);
        Death_Count = Prefs.GetInt("Death_Count");
        SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney");
        ShowBank();
        TimeCont.OneMonth = Prefs.GetInt("OneMonth");
        TimeCont.OneWeek = Prefs.GetInt("OneWeek");
        TimeCont.Grade = Prefs.GetInt("Grade");
        TimeCont.OneSemes = Prefs.GetInt("OneSemes");
        FurnCont.Toilet_N = Prefs.GetInt("Toilet_N");
        FurnCont.Kitchen_N = Prefs.GetInt("Kitchen_N");
        FurnCont.Closet_N = Prefs.GetInt("Closet_N");
        FurnCont.Bed_N = Prefs.GetInt("Bed_N");
        FurnCont.Desk_N = Prefs.GetInt("Desk_N");
        FurnCont.Shoecase_N = Prefs.GetInt("Shoecase_N");
        FurnCont.Table_N = Prefs.GetInt("Table_N");
        FurnCont.Laundary_N = Prefs.GetInt("Laundary_N");
        FurnCont.TV_N = Prefs.GetInt("TV_N");
        FurnCont.Bath_N = Prefs.GetInt("Bath_N");
        RoomCont.Room_N = Math.Clamp(Prefs.GetInt("Room_N"), 1, HomePlan.Homes);
        LoadFlags();
        s3_7.CarEnding = Prefs.GetInt("CarEnding");
        for (var home = 1; home <= HomePlan.Homes; home++)
            DeathRooms[home]?.SetActive(home == RoomCont.Room_N);
        SetFalseButton();

        foreach (var (pet, n) in RoomEvents.PetEvents)
        {
            if (Death_F[n] == 0 && Room.Pet.Pet.Pet_N == pet)
                After(RoomEvents.PetDelay, () => Death(n));
        }
        if (s3_7.CarEnding == 1)
            After(RoomEvents.CarDelay, () => Death(RoomEvents.CarEvent));
        After(RoomEvents.AccidentDelay, AlbaDeath);

        Room.Talk.TalkingText.LineEvent += TalkLine;
    }

    public override void OnDestroy() => Room.Talk.TalkingText.LineEvent -= TalkLine;

    /// <summary>A line of the talk box that leads into its event.</summary>
    void TalkLine(string name)
    {
        var n = RoomEvents.Named(name);
        if (n > 0)
            Death(n);
    }

    void LoadFlags()
    {
        for (var n = 1; n <= RoomEventCount; n++)
            Death_F[n] = Prefs.GetInt(Key(n));
        for (var k = 1; k <= JobEventCount; k++)
            AlbaDeath_F[k] = Prefs.GetInt(JobKey(k));
    }

    public static string Key(int n) => "Death_" + n.ToString(CultureInfo.InvariantCulture);

    public static string JobKey(int k) => "AlbaDeath_" + k.ToString(CultureInfo.InvariantCulture);

    /// <summary>Marks the events the three selectors name as seen, then reads every flag back.</summary>
    public void SavaDehat_Num()
    {
        if (SuddenDeath_N is >= 1 and <= RoomEventCount && RoomEvents.All[SuddenDeath_N].Sudden)
            Prefs.SetInt(Key(SuddenDeath_N), 1);
        if (ReasonDeath_N is >= 1 and <= 15)
            Prefs.SetInt(Key(RoomEvents.OfReason[ReasonDeath_N]), 1);
        if (OtherDeath_N is >= 1 and <= JobEventCount)
            Prefs.SetInt(JobKey(OtherDeath_N), 1);
        SaveDeath();
    }

    /// <summary>Reads the count and the 90 flags back from the store.</summary>
    public void SaveDeath()
    {
        Death_Count = Prefs.GetInt("Death_Count");
        LoadFlags();
    }

    /// <summary>One more event seen.</summary>
    public void CountDeahtCont()
    {
        Death_Count++;
        SaveCount();
    }

    public void SaveCount() => Prefs.SetInt("Death_Count", Death_Count);

    /// <summary>The event screen's way on: the screen goes, the bank is kept.</summary>
    public void AdsBtn()
    {
        SuddenDeathScreen?.Hide();
        Prefs.SetInt("SuddenDeahtPlusMoney", SuddenDeahtPlusMoney);
        MarkClosed();
        ShowBank();
    }

    /// <summary>The event screen's way back to the first year: the screen goes, the count and the bank are kept.</summary>
    public void BtnRebirth()
    {
        SuddenDeathScreen?.Hide();
        SaveCount();
        Prefs.SetInt("SuddenDeahtPlusMoney", SuddenDeahtPlusMoney);
        MarkClosed();
    }

    /// <summary>
    /// Notes that an event screen was closed, in the store only. A graduation's bank window that is still due (2)
    /// stays due: overwriting it would lose the new life's bank.
    /// </summary>
    void MarkClosed()
    {
        if (Prefs.GetInt("Rebirth_OK") != 2)
            Prefs.SetInt("Rebirth_OK", 1);
    }

    /// <summary>The rest of what closing the screen does, as the back key does it: the music comes back, a report
    /// card that is due opens, and the calendar looks at the week again.</summary>
    public void CarryOn()
    {
        SavaDehat_Num();
        Scene.FindComponent<AudioCont>()?.LoadMute();
        Scene.FindComponent<IReportCalls>()?.report();
        Scene.FindComponent<ICalendarCalls>()?.CalendarStart();
    }

    /// <summary>The screen's second button: asks before the school years start again.</summary>
    public void AskRebirth() => RebirthAsk?.Show();

    public void KeepLiving() => RebirthAsk?.Hide();

    /// <summary>
    /// The school years start again in this life: the screen closes, the calendar and the stats restart, and the
    /// bank's window comes up to pay the bank out. The music comes back with it.
    /// </summary>
    public void SuddenRebirth()
    {
        RebirthAsk?.Hide();
        BtnRebirth();
        SavaDehat_Num();
        Scene.FindComponent<ISuddenRebirth>()?.SuddenRebirth();
        // The calendar looks at the new date as at every start: the vacation's signs go, the lectures come back.
        Scene.FindComponent<ICalendarCalls>()?.CalendarStart();
        // The bank's payout is due until it is taken: a game closed before that pays it at the next start, as
        // after a graduation, instead of losing it.
        Rebirth_OK = 2;
        Prefs.SetInt("Rebirth_OK", 2);
        Prefs.Save();
        ShowBank();
        var window = Scene.FindComponent<Core.MainScreen.ButtonCont>()?.Givemoneywindow ?? Scene.Root.Find("Suddenmoneywindow");
        window?.Show();
        Scene.FindComponent<AudioCont>()?.LoadMute();
    }

    void ShowBank() => GraduDeathmoney?.Set("{0:n0}", SuddenDeahtPlusMoney);
}
