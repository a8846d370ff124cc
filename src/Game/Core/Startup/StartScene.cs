using EightTerms.Game.Core.DevTools;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Tutorial;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.Startup;

/// <summary>
/// The title: waits for the player (the start button works after 4 s), shows a tip over a dark panel for 2 s and
/// goes on to character creation or the room.
/// </summary>
public sealed class StartScene : Component
{
    /// <summary>"Nogoogle": the games-service opt-out; never anything but 0.</summary>
    public static int Nogoogle;

    /// <summary>Copy of "s1_1" taken when the title is created.</summary>
    public int StartConfirm;

    public List<string> Tip = [];
    public int ran;

    public Node? black_panel, Tip_T, tap, ParticleParent2;

    public override void OnCreate()
    {
        Prefs.SetInt("Nogoogle", Nogoogle);
        Nogoogle = Prefs.GetInt("Nogoogle");
        StartConfirm = Prefs.GetInt("s1_1");
    }

    public override void OnStart()
    {
        ran = Random.Range(0, Tip.Count);
        TutorialCont.Tutorial_Int = Prefs.GetInt("Tutorial_Int");
        TutorialTalk.TextPage = Prefs.GetInt("TextPage");
        // A tutorial that was begun counts as done from the next visit on.
        if (TutorialTalk.TextPage > 0)
        {
            TutorialCont.Tutorial_Int = 1;
            Prefs.SetInt("Tutorial_Int", 1);
        }
        AudioCont.Mute_b = Prefs.GetInt("Mute_b");
        Prefs.SetInt("Mute_b", AudioCont.Mute_b);
        DebugManager.Write("StartConfirm" + StartConfirm);
        After(3, tap_start);
        StartButton.Interactable = false;
        if (AudioCont.Mute_b == 1)
            Engine.Audio.ListenerVolume = 0;
        else if (AudioCont.Mute_b == 2)
            Engine.Audio.ListenerVolume = 1;
        Events.Rebirth.Rebirth.NewLife = Prefs.GetInt("NewLife");
    }

    Button StartButton => ParticleParent2!.Get<Button>() ?? ParticleParent2.Subtree().Select(node => node.Get<Button>()).First(button => button is not null)!;

    void tap_start()
    {
        tap?.Show();
        After(1, ButtonOK);
    }

    void ButtonOK() => StartButton.Interactable = true;

    public void real_start()
    {
        black_panel?.Show();
        if (Tip.Count > 0)
            Tip_T?.Get<Label>()?.Set("{0}", Tip[ran]);
        Node.Get<AudioSource>()?.Play();
        After(2, GoScene);
    }

    /// <summary>The developer's reset: a fresh store, then on as if started.</summary>
    public void TESTRESETBTN()
    {
        Prefs.DeleteAll();
        Nogoogle = Prefs.GetInt("Nogoogle");
        StartConfirm = Prefs.GetInt("s1_1");
        TutorialCont.Tutorial_Int = Prefs.GetInt("Tutorial_Int");
        TutorialTalk.TextPage = Prefs.GetInt("TextPage");
        AudioCont.Mute_b = Prefs.GetInt("Mute_b");
        Events.Rebirth.Rebirth.NewLife = Prefs.GetInt("NewLife");
        real_start();
    }

    void GoScene()
    {
        if (StartConfirm == 0)
            Engine.LoadScene(Scenes.Names.Creation);
        else if (StartConfirm == 1)
            Engine.LoadScene(Events.Rebirth.Rebirth.NewLife == 1 ? Scenes.Names.Creation : Scenes.Names.Room);
    }
}
