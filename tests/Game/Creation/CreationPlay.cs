using EightTerms.Dev.Replay;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Creation;

/// <summary>Character creation played through the replay driver, started at the title or straight in the scene.</summary>
sealed class CreationPlay
{
    public CreationPlay(PrefsData? saved = null, bool fromTitle = false)
    {
        Run = new GameRun(new MemoryStore(saved));
        Driver = new Driver(Run);
        if (fromTitle)
        {
            Do("wait 9.5", "tap StartScene.real_start", "wait 2.5");
            return;
        }
        Run.Engine.LoadScene("char_select");
        Run.Wait(0.1);
    }

    public GameRun Run { get; }
    public Driver Driver { get; }
    public Prefs Prefs => Run.Engine.Prefs;
    public string Scene => Run.Engine.Scene.Name;

    /// <summary>Runs each line and fails at the first that is not answered "ok".</summary>
    public CreationPlay Do(params string[] lines)
    {
        foreach (var line in lines)
        {
            var answer = Driver.Execute(line);
            Assert.True(answer == "ok", $"{line}: {answer}");
        }
        return this;
    }

    public bool Can(string tap) => Driver.Execute("state").Contains($"\"{tap}\"", StringComparison.Ordinal);

    /// <summary>Whether the node of that name is shown on screen.</summary>
    public bool Shows(string name) => Run.Engine.Scene.Find(name) is not null;

    public Node Node(string name) => Run.Engine.Scene.Root.Find(name) ?? throw new InvalidOperationException($"no {name}");

    public string State => Driver.Execute("state");

    /// <summary>Sex chosen, the name typed and saved: the intro has begun.</summary>
    public CreationPlay Named(string nickname, int sex = 0) =>
        Do(sex == 0 ? "tap s1_1.OpenNameScreen_Man" : "tap s1_1.OpenNameScreen_Woman", $"type {nickname}", "tap s1_1.NameSaveClick");

    /// <summary>From the saved name through the intro and the stamp to the OK.</summary>
    public CreationPlay ThroughWelcome() => Do("wait 24.1", "wait 10.1", "tap s1_5.OK_select");

    public static PrefsData Saved(params (string Key, int Value)[] ints)
    {
        var data = new PrefsData();
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        return data;
    }
}
