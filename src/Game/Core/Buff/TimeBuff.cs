using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.Buff;

/// <summary>
/// The time buff: while it is on, every day of a job or lecture week takes three tenths of the time. Each start of
/// the room switches it on, so it lasts the whole game; a rewarded ad can also start it for eight weeks.
/// </summary>
public sealed partial class TimeBuff : Component
{
    /// <summary>The button that offers the buff, usable only while it is off.</summary>
    public Node? _btn;

    /// <summary>Shown while a started buff counts its weeks.</summary>
    public Node? Text_obj;

    /// <summary>The weeks left.</summary>
    public Node? Buff_T;

    public Node? Window;

    /// <summary>Presses the on-screen back button; set by the back key's feature.</summary>
    public Action? PressBackButton;

    public override void OnLoad()
    {
        Buffer_N = Prefs.GetInt("Buffer_N");
        Buff_weekCount = Prefs.GetInt("Buff_weekCount");
        Q_BuffN = Math.Max(0, Prefs.GetInt("Q_BuffN"));
    }

    public override void OnStart()
    {
        if (Buffer_N == 0)
        {
            Usable(true);
            Text_obj?.Hide();
        }
        else if (Buffer_N == 1)
        {
            Usable(false);
            Text_obj?.Show();
            BuffEnd();
        }
        Buffer_N = 1;
        Prefs.SetInt("Buffer_N", 1);
        Usable(false);
        Text_obj?.Hide();
    }

    /// <summary>The weeks left follow what the job and study weeks wrote.</summary>
    public override void OnStep()
    {
        Buff_weekCount = Prefs.GetInt("Buff_weekCount");
        Buff_T?.Get<Label>()?.Set("{0}", Buff_weekCount);
    }

    /// <summary>Ends the buff when no weeks are left.</summary>
    public void BuffEnd()
    {
        if (Buff_weekCount > 0)
            return;
        Prefs.SetInt("Buff_weekCount", 0);
        Buff_weekCount = Prefs.GetInt("Buff_weekCount");
        Prefs.SetInt("Buffer_N", 0);
        Buffer_N = Prefs.GetInt("Buffer_N");
        Usable(true);
        Text_obj?.Hide();
    }

    /// <summary>The rewarded ad's reward: eight weeks of buff.</summary>
    public void BuffBtn()
    {
        Prefs.SetInt("Buffer_N", 1);
        Buffer_N = Prefs.GetInt("Buffer_N");
        Usable(false);
        Prefs.SetInt("Buff_weekCount", 8);
        Buff_weekCount = Prefs.GetInt("Buff_weekCount");
        Buff_T?.Get<Label>()?.Set("{0}", Buff_weekCount);
        Text_obj?.Show();
        Q_BuffN++;
        Prefs.SetInt("Q_BuffN", Q_BuffN);
    }

    public void BuffWindowOpen() => Window?.Show();

    public void BuffWindowclose()
    {
        PressBackButton?.Invoke();
        Window?.Hide();
    }

    void Usable(bool on)
    {
        if (_btn?.Get<Button>() is { } button)
            button.Interactable = on;
    }
}
