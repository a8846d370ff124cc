using EightTerms.Game.Core.Hearts;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.Calendar;

/// <summary>
/// The hearts: at most 3, one spent by each test or contest, one back every 15 minutes of real time. The countdown
/// runs while the room is open; a save every second keeps the clock and the countdown, so that the next start of the
/// room adds the hearts earned while it was closed.
/// </summary>
public sealed partial class TimeCont
{
    /// <summary>"GPGS_Playhour": save ticks ever run, about the seconds spent in the room.</summary>
    public static int GPGS_Playhour;

    /// <summary>The heart pictures; members 1, 2 and 3 are the three hearts.</summary>
    public Node?[] Heart_Img = new Node?[4];

    /// <summary>The heart count, the countdown label, what shows while hearts are missing and what shows when full.</summary>
    public Node? Heart_T, EventTimer, Timer_obj, Time_0_0;

    Beat? tick, save;

    Beat Tick => tick ??= new(this, CountDown);

    Beat Save => save ??= new(this, SaveTime);

    /// <summary>The only lasting change of the hearts: clamps, shows and stores them.</summary>
    public void SetHeart()
    {
        SetNumber(Heart_T, Heart_N);
        Heart_N = Math.Clamp(Heart_N, 0, 3);
        for (var i = 1; i <= 3; i++)
            Heart_Img[i]?.SetActive(i <= Heart_N);
        Prefs.SetInt("Heart_N_Q", Heart_N);
        if (Heart_N < 3)
        {
            Timer_obj?.Show();
            Time_0_0?.Hide();
        }
        else
        {
            Minutes = Seconds = 0;
            Timer_obj?.Hide();
            Time_0_0?.Show();
        }
        Heart_N_Q = Prefs.GetInt("Heart_N_Q");
    }

    /// <summary>The heart ad's reward.</summary>
    public void PlusHeart()
    {
        Heart_N++;
        SetHeart();
    }

    /// <summary>A test's result was handled: it costs a heart.</summary>
    public void ToeicEventbutton() => SpendHeart();

    /// <summary>A contest's result was handled: it costs a heart.</summary>
    public void ContestEventbutton() => SpendHeart();

    void SpendHeart()
    {
        if (Heart_N > 0)
            Heart_N--;
        SetHeart();
        CountGo_();
    }

    /// <summary>Starts a fresh countdown when none runs.</summary>
    public void CountGo_()
    {
        if (Minutes != 0 || Seconds != 0)
            return;
        (Minutes, Seconds) = (14, 60);
        CountDown();
    }

    int shownCountdown = -1;

    void HeartStep()
    {
        if (Windows.HeartAds?.Get<Button>() is { } ad && Calls.HeartAdLimited?.Invoke() != true)
            ad.Interactable = Heart_N <= 2;
        if (Minutes < 1)
            Minutes = 0;
        // Written only when it changes, once a second, rather than made anew at every step.
        var countdown = Minutes * 100 + Math.Max(0, Seconds);
        if (countdown != shownCountdown && EventTimer?.Get<Label>() is { } timer)
        {
            timer.Set("{0}", $"{Minutes:00}:{Math.Max(0, Seconds):00}");
            shownCountdown = countdown;
        }
        if (Heart_N > 3 || Heart_N_Q > 3)
            Heart_N = Heart_N_Q = 3;
        SetNumber(Heart_T, Heart_N);
        Heart_N = Heart_N_Q;
    }

    /// <summary>Step 8 of the calendar start: the stored hearts, those earned while away, and the countdown.</summary>
    void HeartsStart()
    {
        Heart_N = Heart_N_Q = Math.Min(Heart_N_Q, 3);
        SetNumber(Heart_T, Heart_N);
        PassedTimeCheck();
        if (Heart_N <= 2)
            MinusSeconds();
    }

    /// <summary>Adds the hearts that came while the room was closed.</summary>
    public void PassedTimeCheck()
    {
        var last = LastTime.Read(Prefs);
        var passed = last is { } then ? (long)Math.Round((Engine.Now - then).TotalSeconds, MidpointRounding.ToEven) : 0;
        var passedMin = passed / 60;
        var passedSec = passed - 60 * passedMin;
        // A countdown is at most 14:60; a value outside that came from a damaged save.
        var savedMin = Math.Clamp(Prefs.GetInt("SavedMinute"), 0, 14);
        var savedSec = Math.Clamp(Prefs.GetInt("SavedSecon"), 0, 60);
        Minutes = (int)Math.Clamp(savedMin - passedMin, int.MinValue, int.MaxValue);
        Seconds = (int)(savedSec - passedSec);
        if (savedMin - passedMin < 0)
            Heart_N += passedMin < 16 ? 1 : (int)Math.Min(3, passedMin / 15);
        if (Minutes > 14)
            Minutes = 14;
        SetHeart();
    }

    /// <summary>Counts one second and leaves exactly one tick pending.</summary>
    public void MinusSeconds()
    {
        Seconds--;
        if (Seconds < 1)
        {
            MinusMinute();
            Seconds = 60;
        }
        Tick.Next(1);
    }

    public void MinusMinute() => Minutes = Math.Max(0, Minutes - 1);

    /// <summary>One tick of the countdown; the last second of the last minute brings a heart.</summary>
    public void CountDown()
    {
        if (Minutes >= 1)
        {
            if (Seconds < 1)
                return;
            MinusSeconds();
            if (Minutes >= 1)
                return;
        }
        if (Seconds >= 2)
            MinusSeconds();
        if (Seconds == 1)
            StartAgain();
    }

    /// <summary>A heart comes back; below 3 a new countdown goes on.</summary>
    public void StartAgain()
    {
        if (Heart_N <= 2)
        {
            Heart_N++;
            (Minutes, Seconds) = (14, 60);
            SetHeart();
            if (Heart_N < 3 && tick?.Pending != true)
                Tick.Next(1);
        }
        if (Heart_N >= 3)
            Minutes = Seconds = 0;
    }

    /// <summary>The clock and the countdown, in the form the next start of the room reads them back.</summary>
    public void WriteTimeKeys()
    {
        LastTime.Write(Prefs, Engine.Now);
        Prefs.SetInt("SavedMinute", Minutes);
        Prefs.SetInt("SavedSecon", Seconds);
    }

    /// <summary>The save tick: the clock, the countdown and the play counter, once a second.</summary>
    public void SaveTime()
    {
        WriteTimeKeys();
        GPGS_Playhour++;
        Prefs.SetInt("GPGS_Playhour", GPGS_Playhour);
        Save.Next(1);
    }
}
