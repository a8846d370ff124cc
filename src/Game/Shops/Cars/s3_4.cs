using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Shops.Display;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Cars;

/// <summary>
/// The car shop: nine models in 28 colour slots. A model shows its first colour not yet owned; its colour buttons
/// switch the preview, and the buy button buys the colour on show. Only a student in home 4 or above has somewhere
/// to park, and a model with every colour owned can't be chosen again.
/// </summary>
public sealed class s3_4 : Component, IShop, Hub.IOpenedFromStreet
{
    /// <summary>Price of each model.</summary>
    public static readonly int[] Prices = [10000, 15000, 20000, 30000, 40000, 70000, 80000, 90000, 100000];

    public const int Models = 9, Slots = 28;

    /// <summary>The lowest home with a parking space.</summary>
    public const int ParkingFrom = 4;

    /// <summary>The preview, and its picture: the colour on show.</summary>
    public Node? car;

    public Image? picture;

    /// <summary>The picture of each colour slot.</summary>
    public string[] car_img = [.. Enumerable.Range(0, Slots).Select(Picture)];

    public scene_controll? scene_controll;
    public s3_7? s3_7;

    /// <summary>The model buttons; a model can be chosen while its button is interactable.</summary>
    public Node?[] real_lock = new Node?[Models];

    /// <summary>The colour buttons of models 0 to 7; the last model comes in one colour only.</summary>
    public Node?[] color_panel = new Node?[Models - 1];

    /// <summary>The mark over each owned colour slot 0 to 26; it blocks the colour button under it.</summary>
    public Node?[] buy_color_lock = new Node?[Slots - 1];

    /// <summary>How many colours of each model are owned.</summary>
    public int[] car_num = new int[Models];

    /// <summary>1 for each owned colour slot 0 to 26.</summary>
    public int[] car_color_num = new int[Slots - 1];

    public Node? real_buy_price, name, colour_name, no_parking, window;

    /// <summary>Model names and colour names, as the shop shows them.</summary>
    public string[] ModelNames = [], ColourNames = [];

    public ShopKind Kind => ShopKind.Car;

    public Node Window => window ?? Node;

    public static string Picture(int slot) => $"cars/car?slot={slot}";

    /// <summary>The colour slot on show, or null with no car on show.</summary>
    public int? ShownSlot =>
        car?.ActiveSelf == true && picture?.Picture is { } shown && Array.IndexOf(car_img, shown) is >= 0 and var slot
            ? slot : null;

    public Purchase.Purchase? Chosen =>
        ShownSlot is { } slot && s3_7.price != 0 ? new CarColour(slot, s3_7.price) : null;

    public override void OnStart()
    {
        var parking = RoomCont.Room_N >= ParkingFrom;
        foreach (var model in real_lock)
            SetTappable(model, parking);
        no_parking?.SetActive(!parking);
        Core.Money.Money.Load(Prefs);
        DisplayList.HideAll(color_panel);
        for (var m = 0; m < Models; m++)
            car_num[m] = Math.Clamp(Prefs.GetInt(CarColour.ModelKey(m)), 0, CarColour.Colours(m));
        for (var k = 0; k < car_color_num.Length; k++)
        {
            car_color_num[k] = Math.Clamp(Prefs.GetInt(CarColour.SlotKey(k)), 0, 1);
            buy_color_lock[k]?.SetActive(car_color_num[k] == 1);
        }
        for (var m = 0; m < Models; m++)
            LockWhenFull(m);
    }

    /// <summary>The price, on the window and on the confirmation.</summary>
    public override void OnStep()
    {
        foreach (var label in new[] { real_buy_price, s3_7?.panel_realbuy?.Find("price") })
            label?.Get<Label>()?.Set("${0:n0}", s3_7.price);
    }

    static void SetTappable(Node? node, bool on)
    {
        if (node?.Get<Button>() is { } button)
            button.Interactable = on;
    }

    void LockWhenFull(int m)
    {
        var full = car_num[m] >= CarColour.Colours(m);
        if (full)
            SetTappable(real_lock[m], false);
        real_lock[m]?.Child("full")?.SetActive(full);
    }

    bool Marked(int slot) => slot < buy_color_lock.Length && buy_color_lock[slot]?.ActiveSelf == true;

    /// <summary>A model button: its price, its first colour not yet owned on the preview, and its colour buttons.</summary>
    public void btn_car(int m)
    {
        s3_7.price = Prices[m];
        car?.Show();
        var first = FirstSlot(m);
        var last = first + CarColour.Colours(m) - 1;
        var slot = Enumerable.Range(first, last - first).FirstOrDefault(k => !Marked(k), last);
        Show(slot);
        DisplayList.HideAll(color_panel);
        if (m < color_panel.Length)
            color_panel[m]?.Show();
    }

    /// <summary>A colour button: the same model in colour slot k. The price stays the model's.</summary>
    public void color_btn(int k) => Show(k);

    void Show(int slot)
    {
        if (picture is not null)
            picture.Picture = car_img[slot];
        var m = CarColour.Model(slot);
        name?.Get<Label>()?.Set("{0}", m < ModelNames.Length ? ModelNames[m] : "");
        colour_name?.Get<Label>()?.Set("{0}", slot < ColourNames.Length ? ColourNames[slot] : "");
    }

    public static int FirstSlot(int m) => Enumerable.Range(0, m).Sum(CarColour.Colours);

    public void btn_buy() => s3_7?.Ask(this);

    public void Bought(Purchase.Purchase purchase)
    {
        if (purchase is not CarColour colour)
            return;
        var m = CarColour.Model(colour.Slot);
        car_num[m] = Math.Min(car_num[m] + 1, CarColour.Colours(m));
        if (colour.Slot < car_color_num.Length)
        {
            car_color_num[colour.Slot] = 1;
            buy_color_lock[colour.Slot]?.Show();
        }
        LockWhenFull(m);
        After(1.1f, HideChoice);
    }

    /// <summary>Back to the street with nothing on show and no price.</summary>
    public void back()
    {
        reset();
        scene_controll?.scene_3_2_to_7[(int)ShopKind.Car]?.Hide();
        scene_controll?.scene_3_1?.Show();
    }

    /// <summary>Clears the choice: no car, no colours, no price.</summary>
    public void reset()
    {
        HideChoice();
        s3_7.price = 0;
    }

    /// <summary>The street opens the window with its price cleared, so with no car on show either.</summary>
    public void Opened() => HideChoice();

    void HideChoice()
    {
        car?.Hide();
        DisplayList.HideAll(color_panel);
    }
}
