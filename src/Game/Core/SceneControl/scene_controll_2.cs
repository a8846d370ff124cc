using EightTerms.Game.Core.Ads;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.SceneControl;

/// <summary>The room scene's controller: its money display and the buttons that leave for the other scenes.</summary>
public sealed class scene_controll_2 : Component
{
    /// <summary>Which windows the next scene's controller opens: 2 shop hub, 4 job chooser, 5 none, 6 item screen.</summary>
    public static int load_num;

    public Node? money_window;

    public override void OnCreate()
    {
        if (Engine.Device is { } device)
            device.KeepAwake = true;
        WholeClass.instance?.ShowLandscapeAdvertising();
    }

    public override void OnLoad() => Money.Money.Load(Prefs);

    public override void OnStep()
    {
        Money.Money.Clamp();
        money_window?.Get<Label>()?.Set("${0:n0}", scene_controll.money);
    }

    public void btn_shopping() => Leave(Scenes.Names.Shops, 2);

    public void btn_ptj() => Leave(Scenes.Names.Job, 4);

    public void btn_album()
    {
        Leave(Scenes.Names.Album, 5);
        Money.Money.Write(Prefs);
    }

    public void ItemScreen() => Leave(Scenes.Names.Shops, 6);

    void Leave(string scene, int windows)
    {
        Engine.LoadScene(scene);
        load_num = windows;
    }
}
