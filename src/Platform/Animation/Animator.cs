using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Platform.Animation;

/// <summary>A named run of pictures, as a walk to the left.</summary>
/// <param name="Frames">Picture ids, shown one after another.</param>
/// <param name="Events">Calls made when the clip reaches a frame: (frame index, call).</param>
public sealed record Clip(string Name, IReadOnlyList<string> Frames, float FramesPerSecond = 6, bool Loop = true,
    IReadOnlyList<(int Frame, Action Call)>? Events = null)
{
    /// <summary>One picture that stays.</summary>
    public static Clip Still(string name, string picture) => new(name, [picture], 1, true);
}

/// <summary>The clips one kind of thing can play; an animator can be handed another controller at any time.</summary>
public sealed class AnimationController
{
    readonly Dictionary<string, Clip> clips = new(StringComparer.Ordinal);

    public AnimationController(string name, params Clip[] clips)
    {
        Name = name;
        foreach (var clip in clips)
            this.clips[clip.Name] = clip;
    }

    public string Name { get; }

    public IEnumerable<string> States => clips.Keys;

    public Clip? this[string state] => clips.GetValueOrDefault(state);

    public string DefaultState => clips.Keys.First();
}

/// <summary>Plays the clips of its controller into the picture of its node's <see cref="Image"/>.</summary>
public sealed class Animator : Component
{
    AnimationController? controller;
    Clip? clip;
    float time;
    int lastFrame = -1;

    /// <summary>Exchanging it plays the state of the same name in the new one, or its first.</summary>
    public AnimationController? Controller
    {
        get => controller;
        set
        {
            if (value == controller)
                return;
            controller = value;
            Play(State is { } state && value?[state] is not null ? state : value?.DefaultState);
        }
    }

    public string? State { get; private set; }

    public float Speed { get; set; } = 1;

    public int Frame => lastFrame;

    /// <summary>Starts a state from its first frame; the state playing already goes on.</summary>
    public void Play(string? state)
    {
        if (state == State && clip is not null && controller?[state!] == clip)
            return;
        State = state;
        clip = state is null ? null : controller?[state];
        time = 0;
        lastFrame = -1;
        Show();
    }

    public override void OnFrame()
    {
        if (clip is null)
            return;
        time += Engine.FrameTime * Speed;
        Show();
    }

    void Show()
    {
        if (clip is null || clip.Frames.Count == 0 || Node?.Get<Image>() is not { } image)
            return;
        var index = (int)MathF.Floor(time * clip.FramesPerSecond);
        index = clip.Loop ? index % clip.Frames.Count : Math.Min(index, clip.Frames.Count - 1);
        if (index == lastFrame)
            return;
        lastFrame = index;
        image.Picture = clip.Frames[index];
        if (clip.Events is { } events)
        {
            foreach (var (frame, call) in events)
            {
                if (frame == index)
                    Engine.Guard(call, this);
            }
        }
    }
}
