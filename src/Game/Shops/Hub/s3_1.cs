using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Tutorial;
using EightTerms.Game.Shops.Display;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Shops.RealEstate;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Hub;

/// <summary>A shop window that wants to know when the street opens it, to dress its previews in the current look.</summary>
public interface IOpenedFromStreet
{
    void Opened();
}

/// <summary>
/// The shopping street: six shop fronts, each opening its window. During the tutorial only the furniture shop
/// opens, so the money for the first furniture can't go elsewhere. The back key here goes home.
/// </summary>
public sealed class s3_1 : Component
{
    public Node? TutoPanel, CashPanel;
    public scene_controll? scene_controll;
    public s3_2? s3_2;

    /// <summary>The shop fronts' buttons, by shop.</summary>
    public Dictionary<ShopKind, Node> Fronts { get; } = [];

    public override void OnStart()
    {
        if (s3_2 is not null)
            DisplayList.HideAll(s3_2.room);
        TutorialCont.Tutorial_Int = Prefs.GetInt("Tutorial_Int");
        TutoPanel?.SetActive(TutorialCont.Tutorial_Int == 0);
        foreach (var (kind, front) in Fronts)
        {
            if (front.Get<Button>() is { } button)
                button.Interactable = TutorialCont.Tutorial_Int != 0 || kind == ShopKind.Furniture;
        }
        Core.Money.Money.Load(Prefs);
        scene_controll_2.load_num = 0;
    }

    public override void OnStep()
    {
        if (TutorialCont.Tutorial_Int == 1 && (Pressed(Key.Escape) || Pressed(Key.Space)) && CashPanel?.Active != true)
            Engine.LoadScene(Scenes.Names.Room);
    }

    public void btn_budongsan()
    {
        Open(ShopKind.Room);
        if (s3_2 is null)
            return;
        for (var k = 1; k < s3_2.Homes; k++)
        {
            if (Prefs.GetInt(RoomMove.Key(k)) == 1)
                s3_2.room[k]?.Show();
        }
    }

    public void btn_ikea()
    {
        Open(ShopKind.Furniture);
        if (s3_2 is not null)
            s3_2.room_choice = Prefs.GetInt("s3_2.room_choice");
    }

    public void btn_car_shop() => Open(ShopKind.Car);

    public void btn_clothes_shop() => Open(ShopKind.Clothes);

    public void btn_hair_shop() => Open(ShopKind.Hair);

    public void btn_pet_shop() => Open(ShopKind.Pet);

    /// <summary>A shop's back button: the street again.</summary>
    public void back()
    {
        foreach (var window in scene_controll?.scene_3_2_to_7 ?? [])
            window?.Hide();
        scene_controll?.scene_3_1?.Show();
    }

    /// <summary>Leaves the street for one shop; no price chosen elsewhere comes along.</summary>
    void Open(ShopKind kind)
    {
        if (TutorialCont.Tutorial_Int == 0 && kind != ShopKind.Furniture)
            return;
        s3_7.price = 0;
        scene_controll_2.load_num = 0;
        var window = scene_controll?.scene_3_2_to_7[(int)kind];
        if (window is null)
            return;
        scene_controll!.scene_3_1?.Hide();
        window.Show();
        foreach (var opened in window.Components.OfType<IOpenedFromStreet>())
            opened.Opened();
    }
}
