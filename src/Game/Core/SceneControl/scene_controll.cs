using EightTerms.Game.Tutorial;
using EightTerms.Game.Creation.Character;
using EightTerms.Game.School.Bills;
using EightTerms.Platform;
using EightTerms.Platform.Core;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.SceneControl;

/// <summary>
/// The controller of the shop and item scene (and of any scene holding the creation, job-chooser or shop windows):
/// the money, which windows open on arrival, and the back key. It starts before the other components of its scene.
/// A window it is not given is simply left alone.
/// </summary>
public sealed class scene_controll : Component, IStartsFirst
{
    /// <summary>The player's money; 0 at each run until a controller loads it.</summary>
    public static long money;

    /// <summary>The decimal text of <see cref="money"/>, as stored.</summary>
    public static string money_Text = "";

    /// <summary>Copy of "s1_1": 0 no character yet or a new life pending, 1 a character exists.</summary>
    public static int s1_1_int;

    public Node? scene_1_1, scene_1_5, scene_1_4, scene_2_4, scene_2_5, scene_3_1;

    /// <summary>The shop windows: real estate, furniture, car, clothes, hair salon, pet shop.</summary>
    public Node?[] scene_3_2_to_7 = new Node?[6];

    public Node? cash_window, upper_panel, MoneyWindow, money_window;
    public Node?[] miniwindows = [];
    public Node? petload, personobject, carobject, clothesobject, headobject;

    /// <summary>The room previews of the real-estate list.</summary>
    public Func<IReadOnlyList<Node?>>? room;

    public override void OnLoad()
    {
        Money.Money.Load(Prefs);
        TutorialCont.Tutorial_Int = Prefs.GetInt("Tutorial_Int");
    }

    public override void OnStart()
    {
        switch (scene_controll_2.load_num)
        {
            case 2:
                Show(scene_3_1);
                Hide(scene_1_4);
                HideShops();
                break;
            case 4:
                Show(scene_2_4);
                Hide(scene_3_1);
                Hide(scene_1_4);
                HideShops();
                break;
            case 5:
                Hide(scene_3_1);
                Hide(scene_1_4);
                HideShops();
                break;
            case 6:
                Show(scene_1_4);
                Hide(scene_3_1);
                HideShops();
                break;
        }

        s1_1_int = Prefs.GetInt("s1_1");
        if (s1_1_int == 0)
            Show(scene_1_1);
        else if (s1_1_int == 1)
        {
            Hide(scene_1_1);
            Hide(scene_1_5);
        }

        if (Shown(scene_1_1) || Shown(scene_1_5))
            Hide(upper_panel);
        if (Shown(scene_2_4) || Shown(scene_2_5))
        {
            Show(upper_panel);
            Hide(scene_1_1);
        }
        Prefs.SetInt("MoneyWindow", FeeCont.TotalFee_int);
    }

    public override void OnStep()
    {
        Money.Money.Clamp();
        money_window?.Get<Label>()?.Set("${0:n0}", money);
        FeeCont.ColourMoney(MoneyWindow?.Get<Shape>(), Widgets.Theme.Paper);

        if (TutorialCont.Tutorial_Int != 1 || Shown(scene_3_1) || !(Pressed(Key.Escape) || Pressed(Key.Space)))
            return;
        // An open confirmation is answered no by the key, and that is all the press does: it is never left standing
        // over the street, to be answered there for a shop that has gone.
        if (Scene.FindComponent<Shops.Purchase.s3_7>() is { panel_realbuy.ActiveSelf: true } purchase)
        {
            purchase.btn_real_buy_no();
            return;
        }
        if (!Shown(cash_window))
        {
            foreach (var preview in room?.Invoke() ?? [])
                Hide(preview);
            Show(scene_3_1);
            HideShops();
            foreach (var node in new[] { petload, personobject, carobject, clothesobject, headobject })
                Hide(node);
            foreach (var node in miniwindows)
                Hide(node);
        }
        if (Shown(scene_1_4))
        {
            Hide(scene_3_1);
            Engine.LoadScene(Scenes.Names.Room);
        }
    }

    /// <summary>Returns to the room.</summary>
    public void back()
    {
        Engine.LoadScene(Scenes.Names.Room);
        scene_controll_2.load_num = 1;
    }

    public void cash_panel_on() => Show(cash_window);

    public void cash_panel_off() => Hide(cash_window);

    /// <summary>From the sex choice on to the welcome, once a name has been made.</summary>
    public void btn_Goto_1_5()
    {
        if (!s1_1.MakeName)
            return;
        Hide(scene_1_1);
        Show(scene_1_5);
    }

    public void btn_1_1_woman_realselect()
    {
        Hide(scene_1_1);
        Show(scene_1_5);
    }

    void HideShops()
    {
        foreach (var shop in scene_3_2_to_7)
            Hide(shop);
    }

    static bool Shown(Node? node) => node?.ActiveSelf == true;

    static void Show(Node? node) => node?.Show();

    static void Hide(Node? node) => node?.Hide();
}
