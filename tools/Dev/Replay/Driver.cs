using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using EightTerms.Platform.Core;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Dev.Replay;

/// <summary>
/// Reads replay lines and answers each with one line: "ok", "error: why", or the state. The same driver plays the
/// game in tests.
/// </summary>
public sealed class Driver(GameRun run, Func<string, string?>? shot = null)
{
    public GameRun Run => run;

    static readonly JsonSerializerOptions NamedFloats = new() { NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals };

    /// <summary>
    /// Answers each line on standard output; a script file stops at its first error, standard input goes on.
    /// True when a line failed.
    /// </summary>
    public bool Play(IEnumerable<string> lines, bool stopAtError)
    {
        var failed = false;
        foreach (var line in lines)
        {
            var answer = Execute(line);
            Console.Out.WriteLine(answer);
            Console.Out.Flush();
            if (!answer.StartsWith("error:", StringComparison.Ordinal))
                continue;
            failed = true;
            if (stopAtError)
                break;
        }
        return failed;
    }

    public string Execute(string line)
    {
        var words = line.Trim().Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || words[0].StartsWith('#'))
            return "ok";
        var rest = words.Length > 1 ? words[1].Trim() : "";
        try
        {
            return words[0] switch
            {
                "wait" => Wait(rest),
                "tap" => Tap(rest),
                "click" => Click(rest),
                "key" => Key(rest),
                "together" => Together(rest),
                "type" => Type(rest),
                "video" => Video(rest),
                "away" => Away(rest),
                "kill" => Done(run.Kill),
                "state" => State(),
                "where" => Where(rest),
                "shot" => shot is null ? "error: shot needs --window" : shot(rest) ?? "ok",
                _ => $"error: unknown command {words[0]}",
            };
        }
        catch (GameQuit)
        {
            return "error: the game quit";
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            // In replays an exception in the game fails the run, as it does in tests.
            return $"error: the game failed: {problem.GetType().Name}: {problem.Message}".ReplaceLineEndings(" ");
        }
    }

    string Wait(string seconds) => Number(seconds, out var value) && value >= 0 ? Done(() => run.Wait(value)) : "error: wait takes seconds";

    /// <summary>
    /// Several inputs that reach the game between the same two frames, "together tap s2_5.result_panel_btn; key escape":
    /// each of the taps, clicks and keys is queued as its own command would, in order, then one frame runs.
    /// </summary>
    string Together(string lines)
    {
        var parts = lines.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts.Length == 0)
            return "error: together takes taps, clicks and keys apart by ;";
        foreach (var part in parts)
        {
            var words = part.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
            var rest = words.Length > 1 ? words[1].Trim() : "";
            var answer = words[0] switch
            {
                "tap" => Tap(rest, frame: false),
                "click" => Click(rest, frame: false),
                "key" => Key(rest, frame: false),
                _ => $"error: together takes tap, click and key, not {words[0]}",
            };
            if (answer != "ok")
                return answer;
        }
        run.Frame();
        return "ok";
    }

    string Tap(string what, bool frame = true)
    {
        var parts = what.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length is 0 or > 2)
            return "error: tap takes a handler and maybe a number";
        int? number = parts.Length == 2 && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var n) ? n : null;
        if (parts.Length == 2 && number is null)
            return "error: the number is not a whole number";
        var button = Carrying(parts[0], number);
        if (button is null)
            return $"error: nothing on screen carries {what}";
        run.Engine.Press(button);
        if (frame)
            run.Frame();
        return "ok";
    }

    /// <summary>The first button on screen a player could press that carries the handler, in the order of <c>Pressable</c>.</summary>
    Button? Carrying(string handler, int? number)
    {
        var engine = run.Engine;
        foreach (var root in new[] { engine.Scene.Root, engine.Overlay })
        {
            // Only the few buttons that carry it are tested against what covers them.
            foreach (var button in root.GetInChildren<Button>())
            {
                if (button.Carries(handler, number) && engine.CanPress(button))
                    return button;
            }
        }
        return null;
    }

    /// <summary>
    /// Where a control is, as a point of a 720×1280 screenshot with its size: "x y width height", the point its centre.
    /// A handler names a button a player could press now; "field" names the text field on screen. A real window's
    /// mouse is aimed with it, scaled to the window's size.
    /// </summary>
    string Where(string what)
    {
        Node? node;
        if (what == "field")
            node = run.Engine.Scene.Root.GetInChildren<TextField>().Concat(run.Engine.Overlay.GetInChildren<TextField>()).FirstOrDefault()?.Node;
        else
        {
            var parts = what.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length is 0 or > 2)
                return "error: where takes a handler and maybe a number, or field";
            int? number = parts.Length == 2 && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var n) ? n : null;
            if (parts.Length == 2 && number is null)
                return "error: the number is not a whole number";
            node = Carrying(parts[0], number)?.Node;
        }
        if (node is null)
            return $"error: nothing on screen is {what}";
        var rect = node.ScreenRect;
        var centre = rect.Centre;
        return string.Create(CultureInfo.InvariantCulture, $"{centre.X + 360:0} {640 - centre.Y:0} {rect.Width:0} {rect.Height:0}");
    }

    /// <summary>A point of a 720×1280 screenshot: from the top left, y down.</summary>
    string Click(string at, bool frame = true)
    {
        var parts = at.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2 || !Number(parts[0], out var x) || !Number(parts[1], out var y))
            return "error: click takes x and y";
        var point = new Vec2((float)x - 360, 640 - (float)y);
        run.Engine.Enqueue(new PointerEvent(PointerPhase.Down, point));
        run.Engine.Enqueue(new PointerEvent(PointerPhase.Up, point));
        if (frame)
            run.Frame();
        return "ok";
    }

    string Key(string name, bool frame = true)
    {
        Platform.Input.Key? key = name switch
        {
            "escape" => Platform.Input.Key.Escape,
            "space" => Platform.Input.Key.Space,
            "backspace" => Platform.Input.Key.Backspace,
            _ => null,
        };
        if (key is null)
            return "error: keys are escape, space and backspace";
        run.Engine.Enqueue(new KeyEvent(key.Value));
        if (frame)
            run.Frame();
        return "ok";
    }

    string Type(string text)
    {
        var field = run.Engine.Scene.Root.GetInChildren<TextField>().Concat(run.Engine.Overlay.GetInChildren<TextField>()).FirstOrDefault();
        if (field is null)
            return "error: no text field on screen";
        run.Engine.Focus(field);
        run.Engine.Enqueue(new TextEvent(text));
        run.Frame();
        return "ok";
    }

    string Video(string how)
    {
        if (how is not ("watch" or "skip"))
            return "error: video watch or video skip";
        if (!run.Activity.VideoShowing)
            return "error: no video is showing";
        run.Activity.EndVideo(watched: how == "watch");
        run.Frame();
        return "ok";
    }

    string Away(string seconds) => Number(seconds, out var value) && value >= 0 ? Done(() => run.Away(value)) : "error: away takes seconds";

    string State()
    {
        var engine = run.Engine;
        var texts = new JsonArray();
        foreach (var root in new[] { engine.Scene.Root, engine.Overlay })
        {
            foreach (var label in root.GetInChildren<Label>())
            {
                if (label.Text != "" && label.Node.WorldOpacity > 0)
                    texts.Add(label.Plain);
            }
        }
        var taps = new JsonArray();
        foreach (var button in engine.Pressable())
        {
            foreach (var name in button.HandlerNames.Distinct())
                taps.Add(button.Number is { } number ? $"{name} {number.ToString(CultureInfo.InvariantCulture)}" : name);
        }
        var prefs = engine.Prefs.Peek();
        var state = new JsonObject
        {
            ["scene"] = engine.Scene.Name,
            ["texts"] = texts,
            ["taps"] = taps,
            ["video"] = run.Activity.VideoShowing,
            ["prefs"] = new JsonObject
            {
                ["int"] = JsonSerializer.SerializeToNode(new SortedDictionary<string, int>(prefs.Ints, StringComparer.Ordinal)),
                // As the save writes them: NaN and the infinities, which a save edited by hand may hold, as their names.
                ["float"] = JsonSerializer.SerializeToNode(new SortedDictionary<string, float>(prefs.Floats, StringComparer.Ordinal), NamedFloats),
                ["string"] = JsonSerializer.SerializeToNode(new SortedDictionary<string, string>(prefs.Strings, StringComparer.Ordinal)),
            },
        };
        return state.ToJsonString(new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    static string Done(Action action)
    {
        action();
        return "ok";
    }

    static bool Number(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
}
