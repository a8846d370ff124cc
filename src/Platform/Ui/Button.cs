using EightTerms.Platform.Nodes;

namespace EightTerms.Platform.Ui;

/// <summary>
/// Makes its node's rectangle answer a tap. It is known by the handler it carries, "Class.method", and a number
/// for the members of a numbered family, so that scripts and tests can press it as a player would.
/// </summary>
public sealed class Button : Component
{
    readonly List<(string Name, Action Run)> handlers = [];

    public bool Interactable { get; set; } = true;

    /// <summary>The number its handlers take, for a family such as the bed buttons.</summary>
    public int? Number { get; private set; }

    /// <summary>True between the finger going down on it and coming up.</summary>
    public bool Held { get; internal set; }

    /// <summary>
    /// The window that this button acts on, which takes one press a showing; a tap that it refuses does nothing.
    /// </summary>
    public OnceAShowing? Once { get; set; }

    /// <summary>
    /// The button asks for something whose answer comes later, a rewarded video: its tap only needs the window
    /// open, and the answer spends the showing when it comes (see <see cref="Tapping"/>).
    /// </summary>
    public bool SpendsLater { get; set; }

    /// <summary>The button whose handlers are running now, so that what they start can find the window it acts on.</summary>
    public static Button? Tapping => tapping;

    [ThreadStatic, State.NotGameState]
    static Button? tapping;

    /// <summary>Played, or otherwise answered, on every tap that reaches a handler.</summary>
    public static Action<Button>? Answer { get; set; }

    public IEnumerable<string> HandlerNames => handlers.Select(handler => handler.Name);

    /// <summary>It carries a handler, so that a tap on it does something.</summary>
    public bool HasHandlers => handlers.Count > 0;

    /// <summary>Adds a handler, named after its class and method.</summary>
    public Button OnTap(Action handler) => OnTap(NameOf(handler), handler);

    public Button OnTap(string name, Action handler)
    {
        handlers.Add((name, handler));
        return this;
    }

    /// <summary>Adds a handler of a numbered family: <c>OnTap(s3_3.btn_bed, 29)</c>.</summary>
    public Button OnTap(Action<int> handler, int number)
    {
        Number = number;
        handlers.Add((NameOf(handler), () => handler(number)));
        return this;
    }

    public bool Carries(string name, int? number = null) =>
        handlers.Exists(handler => handler.Name == name) && (number is null || number == Number);

    /// <summary>Runs every handler, in the order added, as a tap does.</summary>
    public void Tap()
    {
        if (!Interactable || !Node.Active)
            return;
        if (Once is { } once && !(SpendsLater ? once.Open : once.Take()))
            return;
        Answer?.Invoke(this);
        var outer = tapping;
        tapping = this;
        try
        {
            foreach (var (_, run) in handlers.ToList())
                Engine.Guard(run, this);
        }
        finally
        {
            tapping = outer;
        }
    }

    static string NameOf(Delegate handler)
    {
        var method = handler.Method;
        if (method.DeclaringType is null || method.Name.Contains('<'))
            throw new ArgumentException("give a lambda a name: OnTap(\"Class.method\", () => …)");
        return $"{method.DeclaringType.Name}.{method.Name}";
    }
}

/// <summary>Stops taps from reaching what lies under its node, as a dialog's dimmed backdrop does.</summary>
public sealed class TapBlocker : Component
{
}
