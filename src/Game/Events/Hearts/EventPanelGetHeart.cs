using System.Globalization;
using EightTerms.Game.Core.Hearts;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Hearts;

/// <summary>
/// How often a heart may be had for a video: three times, then 900 s of real time, counted on while the room is
/// open (its panel shut or not) and by the clock while it is not. It only counts; the video and the heart are
/// the button's other handlers.
/// </summary>
public sealed class EventPanelGetHeart : Component
{
    public const int Uses = 3;
    public const float CoolDown = 900;

    public Button buttonGetHeart = null!;
    public Label? textGetHeartNum;

    public int getHeartNum;
    public float getHeartTime;

    /// <summary>True while a cool-down runs; the calendar then leaves the heart-ad button as this has set it.</summary>
    public static bool getState;

    public override void OnStart()
    {
        getHeartNum = Prefs.GetInt("getHeartNum", Uses);
        if (getHeartNum < 1)
        {
            buttonGetHeart.Interactable = false;
            getState = true;
            if (ReadTime(Prefs.GetString("GetHeartNumLastTime")) is { } then)
                getHeartTime = Prefs.GetFloatIn("getHeartTime", 0, CoolDown) + (float)Math.Round((Engine.Now - then).TotalSeconds, MidpointRounding.ToEven);
        }
        else
        {
            getState = false;
        }
        ShowLabel();
    }

    public void ButtonGetHeartNumber()
    {
        getHeartNum--;
        Prefs.SetInt("getHeartNum", getHeartNum);
        ShowLabel();
        if (getHeartNum != 0)
            return;
        getHeartTime = 0;
        buttonGetHeart.Interactable = false;
        getState = true;
        // Stored as it starts, so that a game killed during it measures from this cool-down and not an older one.
        StoreTime();
    }

    public override void OnFrame()
    {
        if (!getState)
            return;
        getHeartTime += Engine.FrameTime;
        if (getHeartTime <= CoolDown)
            return;
        getState = false;
        getHeartTime = 0;
        buttonGetHeart.Interactable = true;
        getHeartNum = Uses;
        Prefs.SetInt("getHeartNum", getHeartNum);
        ShowLabel();
    }

    public override void OnDestroy()
    {
        if (getState)
            StoreTime();
    }

    void StoreTime()
    {
        Prefs.SetString("GetHeartNumLastTime", Engine.Now.UtcDateTime.ToString("O", CultureInfo.InvariantCulture));
        Prefs.SetFloat("getHeartTime", getHeartTime);
    }

    void ShowLabel() => textGetHeartNum?.Set("简短广告 剩余次数{0}", getHeartNum);

    /// <summary>A stored moment in the round-trip form; any other text counts as none.</summary>
    static DateTimeOffset? ReadTime(string text) =>
        DateTimeOffset.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) ? time : null;
}

/// <summary>Escape or backspace in the room writes the moment, so that the hearts count the time away from then.</summary>
public sealed class EventTimer : Component
{
    public override void OnFrame()
    {
        if (Pressed(Key.Escape) || Pressed(Key.Backspace))
            WhenGameQuit();
    }

    public void WhenGameQuit() => LastTime.Write(Prefs, Engine.Now);
}
