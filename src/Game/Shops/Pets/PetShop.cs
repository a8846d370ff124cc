using System.Globalization;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Pets;

/// <summary>
/// One pet of the shop: its price (none for the phoenix, which is not for sale), the preview it shows, its owned
/// flag k and the pet number it becomes in the room.
/// </summary>
public sealed record PetRow(string Handler, int? Price, int Preview, int? Flag, int? Pet);

/// <summary>
/// The pet shop: 22 pets on show, 21 for sale. A pet is chosen on the preview and bought through the street's
/// confirmation; the one already at home can't be bought again. All but the three cheapest lie under covers that
/// come off one at a time, one for every three album events seen, from cheap to dear.
/// </summary>
public sealed class PetShop : Component, IShop, Hub.IOpenedFromStreet
{
    /// <summary>The pets in the order of their buttons.</summary>
    public static readonly PetRow[] Rows =
    [
        new("btn_cat", 50, 0, 0, 0), new("btn_dog", 70, 1, 1, 1), new("btn_pig", 100, 2, 2, 2),
        new("btn_rabbit", 30, 3, 3, 3), new("btn_d_fox", 3500, 4, 4, 4), new("btn_rocoon", 700, 5, 5, 5),
        new("btn_fox", 2000, 6, 6, 6), new("btn_alphadog", 400, 15, 15, 7), new("btn_pangguin", 4000, 7, 7, 8),
        new("btn_chick", 20, 8, 8, 9), new("btn_alpaca", 8000, 9, 9, 10), new("btn_turtle", 200, 10, 10, 11),
        new("btn_ele", 1000, 11, 11, 12), new("btn_snake", 300, 12, 12, 13), new("btn_panda", 300000, 13, 13, 14),
        new("btn_parret", 150, 14, 14, 15), new("btn_dragon", 1000000, 16, 16, 16), new("btn_pinix", null, 18, null, null),
        new("btn_kang", 1300000, 19, 17, 21), new("btn_elepant", 1600000, 20, 18, 20), new("btn_tiger", 2000000, 21, 19, 19),
        new("btn_pega", 1500, 22, 20, 22),
    ];

    /// <summary>The phoenix's preview: it can be looked at, never bought.</summary>
    public const int Phoenix = 18;

    /// <summary>Pets of the three buttons that are never covered.</summary>
    public const int Uncovered = 3;

    /// <summary>The pet rows by the order their covers come off: the sold pets from cheap to dear, the phoenix last.</summary>
    public static readonly int[] CoverOrder = [.. Enumerable.Range(0, Rows.Length)
        .OrderBy(row => Rows[row].Price ?? int.MaxValue).ThenBy(row => row)];

    /// <summary>The pet number drawn for a preview: the sold pets by their table row, the phoenix and "no pet" as themselves.</summary>
    public static int PetNumber(int preview) =>
        Rows.FirstOrDefault(row => row.Preview == preview)?.Pet ?? preview;

    /// <summary>
    /// The preview of current pet number n: the phoenix for 18, the number the item screen gives it; none for 17, no
    /// pet at all, so that "my pet" leaves the preview as it was.
    /// </summary>
    public static int? PreviewOf(int pet) => pet == Phoenix ? Phoenix : Rows.FirstOrDefault(row => row.Pet == pet)?.Preview;

    /// <summary>The controllers of the 23 previews.</summary>
    public AnimationController[] pet_ani = [.. Enumerable.Range(0, 23).Select(Looks)];

    /// <summary>The buttons of the 21 pets for sale, by owned flag k.</summary>
    public Node?[] already_buy_lock = new Node?[21];

    /// <summary>The covers over the pet buttons; cover i comes off at 3(i + 1) album events.</summary>
    public Node?[] pet_ending_lock = new Node?[Rows.Length - Uncovered];

    /// <summary>Owned flags of the 21 pets, as "pet_0" .. "pet_20".</summary>
    public int[] pet = new int[21];

    public scene_controll? scene_controll;
    public s3_7? s3_7;

    /// <summary>The preview object; the preview counts only while it is on show.</summary>
    public Node? pet_load_go;

    /// <summary>The preview animator: its controller is the pet on show.</summary>
    public Animator? pet_load;

    public Node? real_buy_price, name, note, income, petbuybtn, window;

    /// <summary>The pet names and their one line, by pet number.</summary>
    public (string Name, string Note)[] Names = [];

    public ShopKind Kind => ShopKind.Pet;

    public Node Window => window ?? Node;

    /// <summary>The preview on show, or null when none is.</summary>
    public int? ShownPreview => pet_load_go?.ActiveSelf == true && pet_load?.Controller is { } on && Array.IndexOf(pet_ani, on) is >= 0 and var p ? p : null;

    public Purchase.Purchase? Chosen
    {
        get
        {
            if (ShownPreview is not { } preview || preview == Phoenix || s3_7.price == 0)
                return null;
            if (PreviewOf(Room.Pet.Pet.Pet_N) == preview)
                return new AtHomeAlready(s3_7.price);
            return PetAdoption.ForSale(preview) ? new PetAdoption(preview, s3_7.price) : null;
        }
    }

    static AnimationController Looks(int preview)
    {
        // Framed close round the pet, as the grid's cards are, so that the chosen one is the largest on the page.
        var id = $"pets/{PetNumber(preview):00}";
        return new AnimationController(id, new Clip("idle", [$"{id}?view=front&fit=card&frame=0", $"{id}?view=front&fit=card&frame=1"], 3));
    }

    public override void OnStart()
    {
        SuddenDeathCont.Death_Count = Math.Clamp(Prefs.GetInt("Death_Count"), 0, 90);
        for (var i = 0; i < pet_ending_lock.Length; i++)
        {
            pet_ending_lock[i]?.SetActive(SuddenDeathCont.Death_Count < 3 * (i + 1));
            pet_ending_lock[i]?.Child("text")?.Get<Label>()?.Set(Words("6-pet-cover"), 3 * (i + 1));
        }
        Core.Money.Money.Load(Prefs);
        for (var k = 0; k < pet.Length; k++)
        {
            pet[k] = Math.Clamp(Prefs.GetInt(PetAdoption.FlagKey(k)), 0, 1);
            if (pet[k] == 1)
                Lock(k);
        }
        s3_7?.panel_realbuy?.Hide();
    }

    public override void OnStep()
    {
        if (ShownPreview == Phoenix)
            real_buy_price?.Get<Label>()?.Set("{0}", Words("6-pet-not-sold"));
        else
            real_buy_price?.Get<Label>()?.Set("${0:n0}", s3_7.price);
        s3_7?.panel_realbuy?.Find("price")?.Get<Label>()?.Set("${0:n0}", s3_7.price);
    }

    /// <summary>Makes the button of pet k untappable and marks it as at home.</summary>
    void Lock(int k)
    {
        if (already_buy_lock[k] is not { } button)
            return;
        button.Need<Button>().Interactable = false;
        button.Child("owned")?.Show();
    }

    public void btn_cat() => Choose(0);
    public void btn_dog() => Choose(1);
    public void btn_pig() => Choose(2);
    public void btn_rabbit() => Choose(3);
    public void btn_d_fox() => Choose(4);
    public void btn_rocoon() => Choose(5);
    public void btn_fox() => Choose(6);
    public void btn_alphadog() => Choose(7);
    public void btn_pangguin() => Choose(8);
    public void btn_chick() => Choose(9);
    public void btn_alpaca() => Choose(10);
    public void btn_turtle() => Choose(11);
    public void btn_ele() => Choose(12);
    public void btn_snake() => Choose(13);
    public void btn_panda() => Choose(14);
    public void btn_parret() => Choose(15);
    public void btn_dragon() => Choose(16);
    public void btn_pinix() => Choose(17);
    public void btn_kang() => Choose(18);
    public void btn_elepant() => Choose(19);
    public void btn_tiger() => Choose(20);
    public void btn_pega() => Choose(21);

    /// <summary>The handlers by row, for binding the buttons.</summary>
    public Action[] Handlers =>
    [
        btn_cat, btn_dog, btn_pig, btn_rabbit, btn_d_fox, btn_rocoon, btn_fox, btn_alphadog, btn_pangguin, btn_chick,
        btn_alpaca, btn_turtle, btn_ele, btn_snake, btn_panda, btn_parret, btn_dragon, btn_pinix, btn_kang, btn_elepant,
        btn_tiger, btn_pega,
    ];

    /// <summary>A pet button: its price, and the pet on the preview with its name, its line and what it earns.</summary>
    void Choose(int row)
    {
        var chosen = Rows[row];
        if (chosen.Price is { } price)
            s3_7.price = price;
        pet_load_go?.Show();
        Preview(chosen.Preview);
        petbuybtn?.Show();
    }

    void Preview(int preview)
    {
        if (pet_load is not null)
            pet_load.Controller = pet_ani[preview];
        var number = PetNumber(preview);
        var (title, line) = number < Names.Length ? Names[number] : ("", "");
        name?.Get<Label>()?.Set("{0}", title);
        note?.Get<Label>()?.Set("{0}", line);
        income?.Get<Label>()?.Set("{0}", Earns(number));
    }

    /// <summary>What pet number n brings home, in the player's words.</summary>
    public string Earns(int number)
    {
        if (number == Phoenix)
            return Words("6-pet-phoenix");
        if (number >= Room.Pet.PetPosition.Incomes.Length || Room.Pet.PetPosition.Incomes[number] is not { } pay)
            return "";
        return string.Format(CultureInfo.CurrentCulture, "每{0}秒挣 ${1:n0}", pay.Period, pay.Base);
    }

    static string Words(string key) => Core.Text.TxtManager.Instance?.GetTxt(key) ?? "";

    /// <summary>Shows the pet at home on the preview; nothing else changes, not even whether the preview is on show.</summary>
    public void reset()
    {
        if (PreviewOf(Room.Pet.Pet.Pet_N) is { } preview)
            Preview(preview);
    }

    /// <summary>The buy button: the street's buy step; a refusal also takes the preview away after its notice.</summary>
    public void btn_buy()
    {
        if (s3_7?.Ask(this) == false)
            After(1.1f, HidePreview);
    }

    public void Bought(Purchase.Purchase purchase)
    {
        if (purchase is not PetAdoption adoption || Rows.FirstOrDefault(row => row.Preview == adoption.Preview)?.Flag is not { } k)
            return;
        pet[k] = 1;
        Lock(k);
        After(1.1f, HidePreview);
    }

    /// <summary>The street opens the window with no pet on show.</summary>
    public void Opened() => HidePreview();

    void HidePreview()
    {
        pet_load_go?.Hide();
    }

    /// <summary>Back to the street, with no price left behind.</summary>
    public void back()
    {
        HidePreview();
        scene_controll?.scene_3_2_to_7[(int)ShopKind.Pet]?.Hide();
        scene_controll?.scene_3_1?.Show();
        s3_7.price = 0;
    }
}

/// <summary>The pet already at home, on show again: there is nothing to buy, whatever the money.</summary>
public sealed record AtHomeAlready(int Price) : Purchase.Purchase(Price)
{
    public override bool Owned(Platform.Prefs.Prefs prefs) => true;

    public override void Record(Platform.Prefs.Prefs prefs) =>
        throw new InvalidOperationException("the pet at home is never bought again");
}
