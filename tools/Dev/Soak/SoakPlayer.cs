using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Input;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;

namespace EightTerms.Dev.Soak;

/// <summary>Why a soak run stopped: the action at which an invariant broke, and the actions that led there.</summary>
public sealed record SoakFailure(int Seed, SoakStart From, int Action, string Invariant, IReadOnlyList<string> Last)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"seed {Seed} from {Saves.Name(From)} failed at action {Action}: {Invariant} | last: {string.Join(" ; ", Last)}");
}

/// <summary>
/// Plays one seed at random as a restless player would: taps whatever can be pressed, types, presses the keys,
/// waits, closes and kills the game; and after every action checks that nothing broke. The same seed plays the same
/// game again, so a failure can be replayed.
/// </summary>
public sealed partial class SoakPlayer(int seed, SoakStart from, int actions)
{
    /// <summary>Actions on one unchanged screen before the player sets out to prove it can be left.</summary>
    public const int StuckAfter = 150;

    const int Remembered = 20;

    static readonly string[] Texts = ["小满", "阿明", "王小二", "李", "abc", "Zz9", "一二三四五六七八九十", "x y", "学期", "OK"];

    /// <summary>Keys of purchases counted for the quests, which a payment changes without recording an item.</summary>
    static readonly HashSet<string> Counters = new(StringComparer.Ordinal)
    {
        Game.Core.Money.Money.Key, "RoomBuyOK", "FurnBuyOK", "ClotheBuyOK", "HairBuyOK", "HowmanyPETOK", "CarBuyOK", "PetBuyOK",
    };

    static readonly FieldInfo? Pending = typeof(s3_7).GetField("pending", BindingFlags.Instance | BindingFlags.NonPublic);

    readonly Random dice = new(seed);
    readonly Queue<string> last = new();
    GameRun run = null!;
    HashSet<string> kept = new(StringComparer.Ordinal);
    string screen = "";
    int sameSince;
    int action;

    public int Restarts { get; private set; }
    public HashSet<string> ScenesSeen { get; } = new(StringComparer.Ordinal);
    public int Purchases { get; private set; }

    /// <summary>Times the rebirth scene opened, and times a room opened after it: endings played, new lives begun.</summary>
    public int Rebirths { get; private set; }

    public int NewLives { get; private set; }

    bool reborn;

    public SoakFailure? Play()
    {
        try
        {
            run = new GameRun(new MemoryStore(Saves.For(from)), seed: seed);
            Keep();
            for (action = 1; action <= actions; action++)
            {
                if (Act() is { } broken)
                    return Fail(broken);
                if (Check() is { } wrong)
                    return Fail(wrong);
                if (action - sameSince >= StuckAfter && Leave() is { } stuck)
                    return Fail(stuck);
            }
            run.Close();
            Final = ((MemoryStore)run.Store).Saved;
            return null;
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            return Fail("exception: " + Describe(problem));
        }
    }

    SoakFailure Fail(string invariant) => new(seed, from, action, invariant, [.. last]);

    /// <summary>Every action played, in order.</summary>
    public List<string> Trail { get; } = [];

    /// <summary>What the store held when the run ended.</summary>
    public PrefsData? Final { get; private set; }

    void Log(string line)
    {
        Trail.Add(line);
        last.Enqueue(line);
        while (last.Count > Remembered)
            last.Dequeue();
    }

    /// <summary>One random action; the text of a broken invariant, or null.</summary>
    string? Act()
    {
        var roll = dice.NextDouble();
        if (run.Activity.VideoShowing && roll < 0.2)
        {
            var watch = dice.Next(2) == 0;
            Log(watch ? "video watch" : "video skip");
            return Guarded(() => { run.Activity.EndVideo(watch); run.Frame(); });
        }
        return roll switch
        {
            < 0.55 => Tap(),
            < 0.60 => Type(),
            < 0.68 => Key(Platform.Input.Key.Escape),
            < 0.71 => Key(Platform.Input.Key.Space),
            < 0.73 => Key(Platform.Input.Key.Backspace),
            < 0.965 => Wait(Math.Round(Math.Exp(Lerp(Math.Log(0.05), Math.Log(30), dice.NextDouble())), 2)),
            < 0.97 => Wait(Math.Round(Lerp(60, 300, dice.NextDouble()))),
            < 0.985 => Away(),
            _ => Kill(),
        };
    }

    static double Lerp(double a, double b, double t) => a + (b - a) * t;

    string? Wait(double seconds)
    {
        Log(string.Create(CultureInfo.InvariantCulture, $"wait {seconds}"));
        return Guarded(() => run.Wait(seconds));
    }

    string? Key(Key key)
    {
        Log("key " + key.ToString().ToLowerInvariant());
        return Guarded(() => { run.Engine.Enqueue(new KeyEvent(key)); run.Frame(); });
    }

    string? Type()
    {
        var fields = run.Engine.Scene.Root.GetInChildren<TextField>().Concat(run.Engine.Overlay.GetInChildren<TextField>()).ToList();
        if (fields.Count == 0)
            return Tap();
        var field = fields[dice.Next(fields.Count)];
        var text = Texts[dice.Next(Texts.Length)];
        Log("type " + text);
        return Guarded(() => { run.Engine.Focus(field); run.Engine.Enqueue(new TextEvent(text)); run.Frame(); });
    }

    string? Tap()
    {
        var buttons = run.Engine.Pressable().ToList();
        if (buttons.Count == 0)
            return Wait(0.5);
        return Tap(buttons[dice.Next(buttons.Count)]);
    }

    string? Tap(Button button)
    {
        Log("tap " + Name(button));
        var buying = button.HandlerNames.Any(name => name.EndsWith(".btn_real_buy_yes", StringComparison.Ordinal));
        var before = buying ? run.Engine.Prefs.Peek() : null;
        var chosen = buying ? Chosen(button) : null;
        if (Guarded(() => { run.Engine.Press(button); run.Frame(); }) is { } broken)
            return broken;
        return before is null ? null : Paid(before, chosen);
    }

    static string Name(Button button)
    {
        var name = button.HandlerNames.FirstOrDefault() ?? "(" + button.Node.Name + ")";
        return button.Number is { } number ? string.Create(CultureInfo.InvariantCulture, $"{name} {number}") : name;
    }

    /// <summary>The item that the confirmation of that yes waits to commit.</summary>
    static Purchase? Chosen(Button button)
    {
        for (var node = button.Node; node is not null; node = node.Parent)
        {
            if (node.Get<s3_7>() is { } shop && Pending?.GetValue(shop) is ValueTuple<IShop, Purchase> pending)
                return pending.Item2;
        }
        return null;
    }

    /// <summary>Money taken by a confirmation must come with a record of what it bought.</summary>
    string? Paid(PrefsData before, Purchase? item)
    {
        var prefs = run.Engine.Prefs;
        var after = prefs.Peek();
        var spent = Game.Core.Money.Money.ReadAmount(before.Strings.GetValueOrDefault(Game.Core.Money.Money.Key, "")) - Game.Core.Money.Money.Read(prefs);
        if (spent <= 0)
            return null;
        Purchases++;
        if (item is not null && item.GetType().GetMethod(nameof(Purchase.Owned), [typeof(Prefs)])!.DeclaringType != typeof(Purchase) && !item.Owned(prefs))
            return $"paid {spent} for {item} and it is not owned";
        var changed = Changed(before, after).Where(key => !Counters.Contains(key)).ToList();
        // The salon sells the style already worn at its full price; the haircut is then recorded over itself.
        if (item is Haircut cut && Game.Room.Head.Head.Hair_N == Haircut.HairNumber(cut.Sex, cut.Index))
            return null;
        return changed.Count == 0 ? $"paid {spent} for {item?.ToString() ?? "nothing chosen"} and nothing was recorded" : null;
    }

    static IEnumerable<string> Changed(PrefsData before, PrefsData after)
    {
        IEnumerable<string> Of<T>(Dictionary<string, T> a, Dictionary<string, T> b) =>
            a.Keys.Union(b.Keys).Where(key => !a.TryGetValue(key, out var x) || !b.TryGetValue(key, out var y) || !EqualityComparer<T>.Default.Equals(x, y));
        return Of(before.Ints, after.Ints).Concat(Of(before.Floats, after.Floats)).Concat(Of(before.Strings, after.Strings)).Distinct();
    }

    /// <summary>Closes the game as a player would, some time passes, and it is started again.</summary>
    string? Away()
    {
        double[] spans = [5, 90, 3600, 8 * 3600, 3 * 86400];
        var seconds = Math.Round(spans[dice.Next(spans.Length)] * (0.5 + dice.NextDouble()));
        Log(string.Create(CultureInfo.InvariantCulture, $"away {seconds}"));
        Restarts++;
        return Guarded(() => run.Away(seconds));
    }

    /// <summary>Ends the game with no closing steps: only what was written survives, and that must come back.</summary>
    string? Kill()
    {
        Log("kill");
        Restarts++;
        var saved = ((MemoryStore)run.Store).Saved;
        kept = new HashSet<string>(kept.Where(key => saved.Ints.GetValueOrDefault(key) != 0), StringComparer.Ordinal);
        return Guarded(run.Kill);
    }

    /// <summary>Runs game code; a quit asked for by the game is a close and a new start.</summary>
    string? Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (GameQuit)
        {
            Log("(the game quit; started again)");
            Restarts++;
            run.Away(1);
        }
        return null;
    }

    /// <summary>The invariants that hold after every action.</summary>
    string? Check()
    {
        var engine = run.Engine;
        ScenesSeen.Add(engine.Scene.Name);
        var now = Screen();
        if (now != screen)
            CountLives(engine.Scene.Name, screen.Split(':')[0]);
        if (now != screen)
            (screen, sameSince) = (now, action);

        if (Lost() is { } lost)
            return lost;
        Keep();

        if (OutOfRange() is not null)
        {
            // A value written during this frame is brought into range at the next step; one that stays out is a fault.
            Guarded(() => run.Wait(0.05));
            if (OutOfRange() is { } still)
                return still;
        }
        return null;
    }

    void CountLives(string scene, string before)
    {
        if (scene == before)
            return;
        if (scene == "Rebirth")
            (Rebirths, reborn) = (Rebirths + 1, true);
        else if (scene == "newone" && reborn)
            (NewLives, reborn) = (NewLives + 1, false);
    }

    /// <summary>What the player can do on the screen: the scene and every control that can be pressed.</summary>
    string Screen() =>
        run.Engine.Scene.Name + ": " + string.Join(", ", run.Engine.Pressable().Select(Name).Order(StringComparer.Ordinal));

    /// <summary>
    /// After many actions on one screen: the back key, a long wait, then each control in turn, until one of them
    /// leads somewhere else. Null when one does, or what broke.
    /// </summary>
    string? Leave()
    {
        var stuck = screen;
        bool Moved() => Screen() != stuck;
        Key(Platform.Input.Key.Escape);
        Wait(1);
        if (Moved())
            return Done();
        Wait(30);
        if (Moved())
            return Done();
        foreach (var name in run.Engine.Pressable().Select(Name).Distinct().ToList())
        {
            var button = run.Engine.Pressable().FirstOrDefault(button => Name(button) == name);
            if (button is null)
                continue;
            if ((Tap(button) ?? Wait(1.5)) is { } broken)
                return broken;
            if (Moved())
                return Done();
        }
        return $"stuck: no tap, key or wait leaves {stuck}";

        string? Done()
        {
            (screen, sameSince) = (Screen(), action);
            return null;
        }
    }

    [GeneratedRegex(@"^(Death_\d+|AlbaDeath_\d+|Gradu_N\d+|pet_\d+|s3_4\.car_color_num\[\d+\]|car_27)$")]
    private static partial Regex Lasting();

    /// <summary>Remembers every album page, pet and car that the player holds now.</summary>
    void Keep()
    {
        foreach (var (key, value) in run.Engine.Prefs.Peek().Ints)
        {
            if (value != 0 && Lasting().IsMatch(key))
                kept.Add(key);
        }
    }

    string? Lost()
    {
        var prefs = run.Engine.Prefs;
        var gone = kept.Where(key => prefs.GetInt(key) == 0).Order(StringComparer.Ordinal).ToList();
        return gone.Count == 0 ? null : $"lost {string.Join(", ", gone)} in {run.Engine.Scene.Name}";
    }

    /// <summary>Every stat within its range where the stats are live, and no debt where money is shown.</summary>
    string? OutOfRange()
    {
        var engine = run.Engine;
        if (engine.Scene.Root.GetInChildren<BarCont>().Any())
        {
            foreach (var (name, value, limit) in new[]
            {
                ("hp", BarCont.hp, BarCont.Maxhp), ("mp", BarCont.mp, BarCont.Maxmp), ("int", BarCont._int, BarCont.Maxint),
                ("happy", BarCont.happy, BarCont.Maxhappy), ("st", BarCont.st, BarCont.StressLimit), ("point", BarCont.point, BarCont.PointLimit),
            })
            {
                if (value < 0 || value > limit)
                    return string.Create(CultureInfo.InvariantCulture, $"{name} is {value}, outside 0..{limit}");
            }
            foreach (var (name, value) in new[] { ("Maxhp", BarCont.Maxhp), ("Maxmp", BarCont.Maxmp), ("Maxint", BarCont.Maxint), ("Maxhappy", BarCont.Maxhappy) })
            {
                if (value < 10)
                    return string.Create(CultureInfo.InvariantCulture, $"{name} is {value}, below 10");
            }
        }
        if (engine.Scene.Root.GetInChildren<scene_controll>().Any() && scene_controll.money < 0)
            return string.Create(CultureInfo.InvariantCulture, $"money is {scene_controll.money}");
        return null;
    }

    static string Describe(Exception problem)
    {
        var inner = problem;
        while (inner is TargetInvocationException { InnerException: { } cause })
            inner = cause;
        var where = (inner.StackTrace ?? "").Split('\n').Select(line => line.Trim())
            .Where(line => line.StartsWith("at EightTerms.", StringComparison.Ordinal)).Take(3);
        return $"{inner.GetType().Name}: {inner.Message} [{string.Join(" < ", where)}]".ReplaceLineEndings(" ");
    }
}
