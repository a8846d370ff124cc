using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.Hub;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Purchase;

/// <summary>The confirmation every shop opens, and the three notices of the buy step.</summary>
public static class Confirmation
{
    public static s3_7 Build(Scene scene, scene_controll controller)
    {
        var node = new Node("s3_7") { Size = new(720, 1280) };
        var shop = new s3_7 { scene_controll = controller };
        var price = Kit.Text("price", "", new(400, 70), default, 44, Theme.Red, bold: true);
        var yes = Kit.Button("yes", "买了", new(220, 96), default, "icons/check");
        var no = Kit.Button("no", "再想想", new(220, 96), default, "icons/close", Theme.Paper);
        var panel = Kit.Dialog("panel_realbuy", new(560, 420), "确定要买吗？", Kit.Picture("icon", "icons/coin", new(80, 80)), price);
        // The title and the yes are worded by the buy step, which knows whether a move or a purchase is asked about.
        var card = panel.Child("card");
        yes.Position = new(-130, -140);
        no.Position = new(130, -140);
        card.With(yes, no);
        no.Child("label").Keyed("6-no");
        yes.Tap().OnTap(shop.btn_real_buy_yes);
        panel.ActsOnce(yes);
        no.Tap().OnTap(shop.btn_real_buy_no);
        panel.Hide();
        node.Add(panel);
        shop.panel_realbuy = panel;
        shop.no_money = node.Add(ShopWindows.Notice("no_money", "6-no-money", "icons/coin", 120));
        shop.no_goods = node.Add(ShopWindows.Notice("no_goods", "6-no-goods", "icons/question", -40));
        var done = node.Add(ShopWindows.Notice("complet_buy", "6-complete", "icons/check", 120));
        // A move is told in its own words; the buy step shows the one line that fits the shop.
        var text = done.Child("text");
        done.Add(Kit.Text("text_move", "", text.Size, text.Position, Theme.SmallText, Theme.Paper, Align.Left).Keyed("6-complete-move")).Hide();
        shop.complet_buy = done;
        node.Add(shop);
        return shop;
    }
}
