namespace EightTerms.Game.Core.MainScreen;

/// <summary>The main screen's buttons: the shared values.</summary>
public sealed partial class ButtonCont
{
    /// <summary>0 vibration on, 1 off.</summary>
    public static int Vibrate_int;
    /// <summary>0 particles on, 1 off.</summary>
    public static int Particle_int;
    /// <summary>The pending study-point change.</summary>
    public static int Plus_Point;
    public static int Q_Clicker;
    public static int Q_SpecN;
    /// <summary>Whether the rebirth scene was opened for a mid-life bonus draw.</summary>
    public static bool BuffEvent;
}
