/*
 * Runs an engine on a scene the test supplies, stepping it only when the test asks for a frame,
 * and logs component callbacks as text so that their order can be compared.
 */
using EightTerms.Platform;
using EightTerms.Platform.Nodes;

namespace EightTerms.Tests.Platform;

/// <summary>An engine with one scene built by the test, stepped by hand.</summary>
sealed class Harness
{
    public Harness(Action<Scene> build, int seed = 7)
    {
        // Property initialisers run before this body, so Store already exists here and the test
        // holds the same store as the engine.
        Engine = new Engine(new EngineServices { Seed = seed, FailOnError = true, Store = Store });
        Engine.Register("test", build);
        // An empty second scene gives a test somewhere to go when it leaves "test".
        Engine.Register("other", _ => { });
        Engine.LoadScene("test");
    }

    public EightTerms.Platform.Prefs.MemoryStore Store { get; } = new();
    public Engine Engine { get; }

    public void Frame(double seconds = 1.0 / 60) => Engine.Frame(seconds);

    /// <summary>
    /// At the default step, 60 frames make about one second of engine time.
    /// </summary>
    public void Frames(int count, double seconds = 1.0 / 60)
    {
        for (var i = 0; i < count; i++)
            Frame(seconds);
    }
}

/// <summary>Writes down every step of its life into a shared log.</summary>
sealed class Recorder(string name, List<string> log) : Component
{
    public override void OnCreate() => log.Add($"{name}.create");
    public override void OnLoad() => log.Add($"{name}.load");
    public override void OnStart() => log.Add($"{name}.start");
    public override void OnShow() => log.Add($"{name}.show");
    public override void OnStep() => log.Add($"{name}.step");
    public override void OnDestroy() => log.Add($"{name}.destroy");
}
