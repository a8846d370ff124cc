using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Creation;

/// <summary>Every tap that reaches a handler in character creation pops, for as long as the scene lasts.</summary>
public sealed class TapSound : Component
{
    public override void OnStart() => Button.Answer = Pop;

    public override void OnDestroy()
    {
        if (Button.Answer == Pop)
            Button.Answer = null;
    }

    void Pop(Button button) => Node.Get<AudioSource>()?.Play();
}
