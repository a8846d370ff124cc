using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Room.Clothes;
using EightTerms.Game.Room.Furniture;
using EightTerms.Game.Room.Head;
using EightTerms.Game.School.Bills;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Shops.Purchase;

/// <summary>
/// The shared confirmation and commit of the shopping street. The yes pays for what the open shop has chosen and
/// records it in the same step, then saves: leaving the scene, closing the game or a second tap can never part the
/// money from the item. The notices and the panel then close on their own one second later.
/// </summary>
public sealed partial class s3_7 : Component
{
    /// <summary>1 once the single colour of the last car model is owned ("car_27").</summary>
    public static int car_27;

    public Node? panel_realbuy, no_money, no_goods, complet_buy, TutoPanel;

    /// <summary>The shop windows the confirmation serves, in the order of the counters.</summary>
    public List<IShop> Shops { get; } = [];

    /// <summary>Owned furniture, item k of each group; the real-estate gate reads them.</summary>
    public int[] toilet_realnum = new int[36], bed_realnum = new int[36], living_realnum = new int[36];

    public scene_controll? scene_controll;

    /// <summary>Runs after each recorded purchase: the room, pet, car and salon windows refresh their marks.</summary>
    public event Action<Purchase>? Committed;

    /// <summary>The open shop's choice, taken when its buy step opened the panel.</summary>
    (IShop Shop, Purchase Item)? pending;

    /// <summary>The shop window that is open now, if any.</summary>
    public IShop? OpenShop => Shops.FirstOrDefault(shop => shop.Window.Active);

    /// <summary>Counters and flags as stored, so that a purchase always counts on from the stored value.</summary>
    public override void OnLoad()
    {
        foreach (var kind in Enum.GetValues<ShopKind>())
        {
            ref var counter = ref Counter(kind, out var key);
            counter = Math.Max(0, Prefs.GetInt(key));
        }
        PetBuyOK = Math.Clamp(Prefs.GetInt(nameof(PetBuyOK)), 0, 1);
        CarEnding = Math.Clamp(Prefs.GetInt(nameof(CarEnding)), 0, 1);
        car_27 = Math.Clamp(Prefs.GetInt(nameof(car_27)), 0, 1);
    }

    /// <summary>
    /// The buy step of every shop: refuses with the not-enough-money or the nothing-to-buy notice for a second, or
    /// opens the confirmation for what the open shop has chosen. True when the panel opened.
    /// </summary>
    public bool Ask(IShop shop)
    {
        var item = shop.Chosen;
        Words(shop.Kind);
        panel_realbuy?.Show();
        var refused = false;
        if (item is not null && scene_controll.money - item.Price < 0)
        {
            no_money?.Show();
            refused = true;
        }
        if (item is null || item.Owned(Prefs))
        {
            no_goods?.Show();
            complet_buy?.Hide();
            refused = true;
        }
        if (refused)
        {
            panel_realbuy?.Hide();
            pending = null;
            After(1, nothing);
            return false;
        }
        pending = (shop, item!);
        return true;
    }

    /// <summary>The panel and its notice speak of a move in their own words: a move is free, and nobody "buys" a flat.</summary>
    void Words(ShopKind kind)
    {
        var moving = kind == ShopKind.Room;
        complet_buy?.Child("text").SetActive(!moving);
        complet_buy?.Child("text_move").SetActive(moving);
        if (Core.Text.TxtManager.Instance is not { } table)
            return;
        foreach (var (node, key) in new[]
        {
            (panel_realbuy?.Find("title"), moving ? "6-confirm-move" : "6-confirm"),
            (panel_realbuy?.Find("yes")?.Child("label"), moving ? "6-yes-move" : "6-yes"),
        })
        {
            if (node?.Get<Platform.Ui.Label>() is { } label)
                label.Text = table.GetTxt(key);
        }
    }

    /// <summary>Yes: pays and records the chosen item at once. Does nothing unless a panel is open and waiting.</summary>
    public void btn_real_buy_yes()
    {
        if (pending is not { } purchase || panel_realbuy?.ActiveSelf != true)
            return;
        pending = null;
        TutoPanel?.Hide();
        panel_realbuy.Hide();
        thing(purchase.Shop, purchase.Item);
    }

    /// <summary>No: closes the panel; nothing is paid and the choice is dropped.</summary>
    public void btn_real_buy_no()
    {
        pending = null;
        panel_realbuy?.Hide();
        price = 0;
        Cancelled?.Invoke();
    }

    /// <summary>Runs when the confirmation closes without a purchase, so that the windows can show their buttons again.</summary>
    public event Action? Cancelled;

    /// <summary>The commit: payment, counter, record, the appearance numbers, and one save of the store.</summary>
    void thing(IShop shop, Purchase item)
    {
        scene_controll.money -= item.Price;
        Core.Money.Money.Write(Prefs);
        Count(Prefs, shop.Kind);
        item.Record(Prefs);
        price = 0;
        SaveShopping();
        Prefs.Save();
        shop.Bought(item);
        Committed?.Invoke(item);
        complet_buy?.Show();
        After(1, nothing);
    }

    /// <summary>Counts a purchase for the quests and achievements, in the counter of its shop.</summary>
    public static void Count(Platform.Prefs.Prefs prefs, ShopKind kind)
    {
        ref var counter = ref Counter(kind, out var key);
        counter++;
        prefs.SetInt(key, counter);
        switch (kind)
        {
            case ShopKind.Hair:
                HairBUY_B = 2;
                break;
            case ShopKind.Pet:
                PetBuyOK = 1;
                prefs.SetInt("PetBuyOK", 1);
                break;
        }
    }

    static ref int Counter(ShopKind kind, out string key)
    {
        switch (kind)
        {
            case ShopKind.Room: key = nameof(RoomBuyOK); return ref RoomBuyOK;
            case ShopKind.Furniture: key = nameof(FurnBuyOK); return ref FurnBuyOK;
            case ShopKind.Clothes: key = nameof(ClotheBuyOK); return ref ClotheBuyOK;
            case ShopKind.Hair: key = nameof(HairBuyOK); return ref HairBuyOK;
            case ShopKind.Pet: key = nameof(HowmanyPETOK); return ref HowmanyPETOK;
            default: key = nameof(CarBuyOK); return ref CarBuyOK;
        }
    }

    /// <summary>Writes the furniture, outfit, pet and hair numbers that the room shows at its next start.</summary>
    public void SaveShopping()
    {
        foreach (var (key, value) in new[]
        {
            ("Toilet_N", FurnCont.Toilet_N), ("Kitchen_N", FurnCont.Kitchen_N), ("Closet_N", FurnCont.Closet_N),
            ("Bed_N", FurnCont.Bed_N), ("Desk_N", FurnCont.Desk_N), ("Shoecase_N", FurnCont.Shoecase_N),
            ("Table_N", FurnCont.Table_N), ("Laundary_N", FurnCont.Laundary_N), ("TV_N", FurnCont.TV_N),
            ("Bath_N", FurnCont.Bath_N), ("Clothes_N", Clothes.Clothes_N), ("Pet_N", Room.Pet.Pet.Pet_N),
            ("Hair_N", Head.Hair_N), ("SaleMonthLife", FeeCont.SaleMonthLife),
        })
            Prefs.SetInt(key, value);
    }

    /// <summary>Closes the panel and the notices; a second later than a refusal or a purchase.</summary>
    public void nothing()
    {
        foreach (var node in new[] { panel_realbuy, no_money, no_goods, complet_buy })
            node?.Hide();
        pending = null;
    }
}
