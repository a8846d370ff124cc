using System.Globalization;
using EightTerms.Platform.Nodes;
using Microsoft.Extensions.Logging;

namespace EightTerms.Game.Core.DevTools;

/// <summary>The switchable log that a few components write to. A call while none exists is dropped.</summary>
public sealed class DebugManager : Component
{
    public static DebugManager? Instance { get; private set; }

    public bool _bShowDebug = true;

    public override void OnCreate() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Log(string arg)
    {
        if (_bShowDebug)
            Engine.Log.LogInformation("{Line}", arg);
    }

    public void Log(int arg) => Log(arg.ToString(CultureInfo.InvariantCulture));

    public void ErrorLog(string arg)
    {
        if (_bShowDebug)
            Engine.Log.LogError("{Line}", arg);
    }

    /// <summary>Writes to the log in use, if any.</summary>
    public static void Write(string line) => Instance?.Log(line);
}

/// <summary>A counter for trying out buttons in a developer build; nothing in the game reads it.</summary>
public sealed class Test_Int : Component
{
    public static int testInt;

    public void Plus_Int() => testInt++;
}

/// <summary>Writes the game's version to the log.</summary>
public sealed class Checkversion : Component
{
    public void Nowversion() => DebugManager.Write(Engine.Device?.AppVersion ?? "");
}
