using EightTerms.Game.Core.SceneControl;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Shops.Purchase;

/// <summary>
/// A yes that pays the shop price and counts the purchase for every open shop, without recording an item. It pays,
/// so no button carries it beside another handler that pays; the street binds it to none.
/// </summary>
public sealed class Real_Buy_Yes : Component
{
    public Node? RoomSHOP, FurnSHOP, ClotheSHOP, HairSHOP, s3_7_obj, CarSHOP;

    public void btn_real_buy_yes()
    {
        scene_controll.money -= s3_7.price;
        Core.Money.Money.Write(Prefs);
        Prefs.Save();
        foreach (var (root, kind) in new[]
        {
            (RoomSHOP, ShopKind.Room), (FurnSHOP, ShopKind.Furniture), (ClotheSHOP, ShopKind.Clothes),
            (HairSHOP, ShopKind.Hair), (s3_7_obj, ShopKind.Pet), (CarSHOP, ShopKind.Car),
        })
        {
            if (root?.Active == true)
                s3_7.Count(Prefs, kind);
        }
    }
}
