using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.Room.Clothes;
using EightTerms.Game.Room.Head;
using EightTerms.Game.Shops.Display;
using EightTerms.Game.Shops.Hub;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;
using Char = EightTerms.Game.Room.Character.Char;
using ClothesState = EightTerms.Game.Room.Clothes.Clothes;

namespace EightTerms.Game.Shops.ClothesShop;

/// <summary>
/// The clothes shop: a page of 26 looks for each sex, a figure that tries them on, the price and the buy button.
/// Looks 0 to 23 are for sale, 24 is the default look and 25 the big costume, which are put on in the wardrobe only.
/// The preview never touches the outfit worn: only a purchase does.
/// </summary>
public sealed class s3_5 : Component, IShop, IOpenedFromStreet
{
    /// <summary>Looks on each page: the 24 for sale, the default look and the big costume.</summary>
    public const int Looks = 26;

    /// <summary>The looks by their number on the page, for each sex; the preview's controller is one of them.</summary>
    public AnimationController[] clothse_ani_man = Controllers(0), clothse_ani_woman = Controllers(1);

    /// <summary>The figure's body, which plays the look on show.</summary>
    public Animator? clothse_load;

    /// <summary>The figure's hair: its picture is the hair on show.</summary>
    public Image? head_load;

    /// <summary>The hair on show; the big costume covers it, so the head draws it only while the costume is off.</summary>
    string hair = "";

    /// <summary>The figure's head, the outfit and the big costume, each a one-member display list.</summary>
    public Node?[] head_display = [null], clothse_display = [null], clothse_display_big = [null];

    /// <summary>The buttons of outfits 0 to 23 of each page; an owned one can't be tapped.</summary>
    public Node?[] already_buy_lock_w = new Node?[ClothesPurchase.ForSale], already_buy_lock_m = new Node?[ClothesPurchase.ForSale];

    /// <summary>How often each outfit of each page was bought.</summary>
    public int[] cont_w_clothse = new int[ClothesPurchase.ForSale], cont_m_clothse = new int[ClothesPurchase.ForSale];

    public Node? clo_man, clo_woman, real_buy_price, real_buy_sale, real_buy_name, window;

    /// <summary>The shared confirmation's price label, kept up to date while the shop is open.</summary>
    public Node? confirm_price;

    /// <summary>The figure's hair behind its back and its hat, which go with its head and its outfit.</summary>
    public Node? hair_behind, hat;

    public s3_7? s3_7;

    /// <summary>The names of the looks, by sex and number.</summary>
    public string[][] Names = [new string[Looks], new string[Looks]];

    public ShopKind Kind => ShopKind.Clothes;

    public Node Window => window ?? Node;

    /// <summary>The look on show, read from the figure's controller; null when it is none of the page's.</summary>
    public int? Shown
    {
        get
        {
            var list = Char.Sex == 1 ? clothse_ani_woman : clothse_ani_man;
            var index = Array.IndexOf(list, clothse_load?.Controller);
            return index < 0 ? null : index;
        }
    }

    /// <summary>An outfit for sale on show at a price; the default look and the big costume are not sold.</summary>
    public Purchase.Purchase? Chosen =>
        s3_7.price != 0 && Char.Sex is 0 or 1 && Shown is { } shown && shown < ClothesPurchase.ForSale
            ? new ClothesPurchase(Char.Sex, shown, s3_7.price)
            : null;

    static AnimationController[] Controllers(int sex) =>
        [.. Enumerable.Range(0, Looks).Select(look => Outfits.Controller(sex, look))];

    public override void OnStart()
    {
        Dress();
        if (Char.Sex == 1)
            s3_7.price = 0;
        Mark();
    }

    /// <summary>The street opens the shop: the student's own look on the figure and the owned outfits marked.</summary>
    public void Opened()
    {
        Dress();
        Mark();
        UpdateLabels();
    }

    public override void OnStep() => UpdateLabels();

    /// <summary>The layers that go with the head and the outfit; the big costume in the student's own cut.</summary>
    public override void OnFrame()
    {
        var costume = clothse_display_big[0]?.ActiveSelf == true;
        hair_behind?.SetActive(head_display[0]?.ActiveSelf == true && !costume);
        hat?.SetActive(clothse_display[0]?.ActiveSelf == true && !costume);
        if (head_load is not null)
            head_load.Picture = costume ? "" : hair;
        if (hair_behind?.Get<Image>() is { } behind)
            behind.Picture = hair.Replace("&layer=head", "&layer=behind", StringComparison.Ordinal);
        if (clothse_display_big[0]?.Get<Image>() is { } big)
            big.Picture = $"figure/person?sex={Char.Sex}&outfit={AppearanceTables.BigCostume}&view=front&pose=stand";
    }

    void UpdateLabels()
    {
        real_buy_price?.Get<Label>()?.Set("${0:n0}", s3_7.price);
        confirm_price?.Get<Label>()?.Set("${0:n0}", s3_7.price);
        var shown = Shown;
        SetText(real_buy_name, shown is { } look ? Names[Char.Sex == 1 ? 1 : 0][look] ?? "" : "");
        SetText(real_buy_sale, shown switch
        {
            { } outfit when Worn == outfit => Txt("8-worn"),
            { } outfit when outfit < ClothesPurchase.ForSale =>
                string.Format(System.Globalization.CultureInfo.CurrentCulture, Txt("8-sale"), ClothesPurchase.Discount(Char.Sex, outfit)),
            _ => Txt("8-not-for-sale"),
        });
    }

    /// <summary>The look the student wears, on this page; the big costume has no place here.</summary>
    int? Worn => ClothesState.Clothes_N == AppearanceTables.BigCostumeNumber ? null
        : AppearanceTables.clothes_to_preview(Char.Sex, ClothesState.Clothes_N, out _);

    static string Txt(string key) => Core.Text.TxtManager.Instance?.GetTxt(key) ?? "";

    static void SetText(Node? node, string text)
    {
        if (node?.Get<Label>() is { } label && label.Text != text)
            label.Text = text;
    }

    /// <summary>The page of the student's sex, the worn hair on the head and the worn outfit on the figure.</summary>
    void Dress()
    {
        var woman = Char.Sex == 1;
        clo_man?.SetActive(!woman);
        clo_woman?.SetActive(woman);
        DisplayList.Refresh(head_display, 0);
        DisplayList.HideAll(clothse_display);
        DisplayList.HideAll(clothse_display_big);
        clothse_display[0]!.Show();
        if (AppearanceTables.hair_to_preview(Char.Sex, Head.Hair_N) is { } position)
            hair = AppearanceTables.HeadPicture(Char.Sex, position);
        // The big costume is tried on in the wardrobe; here its wearer sees the default look.
        var worn = ClothesState.Clothes_N == AppearanceTables.BigCostumeNumber ? 0 : ClothesState.Clothes_N;
        // A number no purchase gives this sex (a man's 1, a woman's 25) is shown as the default look.
        var look = AppearanceTables.clothes_to_preview(Char.Sex, worn, out _) ?? AppearanceTables.DefaultLook;
        Show(woman ? clothse_ani_woman : clothse_ani_man, look);
    }

    /// <summary>Reads the purchase counts and locks the buttons of the owned outfits of both pages.</summary>
    void Mark()
    {
        for (var k = 0; k < ClothesPurchase.ForSale; k++)
        {
            cont_w_clothse[k] = Math.Max(0, Prefs.GetInt(ClothesPurchase.CountKey(1, k)));
            cont_m_clothse[k] = Math.Max(0, Prefs.GetInt(ClothesPurchase.CountKey(0, k)));
            if (cont_w_clothse[k] >= 1)
                Lock(already_buy_lock_w[k]);
            if (cont_m_clothse[k] >= 1)
                Lock(already_buy_lock_m[k]);
        }
    }

    static void Lock(Node? button)
    {
        if (button?.Get<Button>() is { } tap)
            tap.Interactable = false;
        button?.Find("owned")?.Show();
        button?.Find("note")?.Hide();
    }

    /// <summary>A look of the women's page: its price (looks 24 and 25 keep the price there is) and the figure in it.</summary>
    public void btn_w(int k) => TryOn(clothse_ani_woman, 1, k);

    /// <summary>A look of the men's page, as <see cref="btn_w"/>.</summary>
    public void btn_m(int k) => TryOn(clothse_ani_man, 0, k);

    void TryOn(AnimationController[] looks, int sex, int k)
    {
        if (k < ClothesPurchase.ForSale)
            s3_7.price = ClothesPurchase.PriceOf(sex, k);
        DisplayList.Refresh(head_display, 0);
        DisplayList.HideAll(clothse_display);
        DisplayList.HideAll(clothse_display_big);
        (k == AppearanceTables.BigCostume ? clothse_display_big : clothse_display)[0]!.Show();
        Show(looks, k);
    }

    void Show(AnimationController[] looks, int k)
    {
        clothse_load!.Controller = looks[k];
        clothse_load.Play("S");
        if (hat?.Get<Image>() is { } image)
            image.Picture = $"figure/person?sex={Char.Sex}&outfit={k}&view=front&pose=stand&layer=hat";
    }

    /// <summary>Back to the student's own look; a woman's price is cleared.</summary>
    public void reset()
    {
        Engine.Log.LogInformation("Clothes.Clothes_N{Number}", ClothesState.Clothes_N);
        Dress();
        if (Char.Sex == 1)
            s3_7.price = 0;
    }

    /// <summary>The buy button: the shared confirmation checks the money and what is on show.</summary>
    public void btn_buy() => s3_7?.Ask(this);

    public void Bought(Purchase.Purchase purchase)
    {
        if (purchase is not ClothesPurchase outfit)
            return;
        var counts = outfit.Sex == 1 ? cont_w_clothse : cont_m_clothse;
        counts[outfit.Outfit] = Math.Max(0, Prefs.GetInt(ClothesPurchase.CountKey(outfit.Sex, outfit.Outfit)));
        Lock((outfit.Sex == 1 ? already_buy_lock_w : already_buy_lock_m)[outfit.Outfit]);
    }

    /// <summary>The street again, with the figure put away and no price left behind.</summary>
    public void back()
    {
        DisplayList.HideAll(clothse_display);
        DisplayList.HideAll(head_display);
        s3_7.price = 0;
        Window.Hide();
        s3_7?.scene_controll?.scene_3_1?.Show();
    }
}
