using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.Room.Clothes;
using EightTerms.Game.Room.Head;
using EightTerms.Game.Shops.Display;
using EightTerms.Game.Shops.Hub;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Timing;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;
using Char = EightTerms.Game.Room.Character.Char;

namespace EightTerms.Game.Shops.Hair;

/// <summary>
/// The hair salon: the styles of the student's sex, a mirror figure that wears the chosen one, nine dyes and the buy
/// button. What the mirror's head plays is the only record of the choice; a purchase reads it back into the hair
/// number. Trying styles on never changes the stored look.
/// </summary>
public sealed partial class s3_6 : Component, IShop, IOpenedFromStreet
{
    public const int MenStyles = 14, WomenStyles = 15, Dyes = AppearanceTables.Dyes;

    /// <summary>The undiscounted price of a style, women's and men's.</summary>
    public const int WomenPrice = 100, MenPrice = 50;

    /// <summary>The nine dyes in the order of their numbers, with the colour of their button.</summary>
    public static readonly (string Key, Colour Swatch)[] Colours =
    [
        ("black", Colour.Parse("#554B60")), ("red", Colour.Parse("#D9565C")), ("orange", Colour.Parse("#EE9447")),
        ("yellow", Colour.Parse("#F5D067")), ("green", Colour.Parse("#6DB283")), ("blue", Colour.Parse("#72B4E6")),
        ("darkblue", Colour.Parse("#4C5FA3")), ("purple", Colour.Parse("#A37FD0")), ("brown", Colour.Parse("#8A5A41")),
    ];

    public scene_controll? scene_controll;
    public s3_7? s3_7;

    /// <summary>Every style in every dye, at 9 × style + dye; the mirror's head plays one of them.</summary>
    public AnimationController[] head_ani_man = Looks(0, MenStyles), head_ani_woman = Looks(1, WomenStyles);

    /// <summary>The mirror's head for a man and for a woman; only the student's own is shown.</summary>
    public Animator? head_load, head_load_w;

    /// <summary>The mirror's outfit: the student's own, never changed here.</summary>
    public Animator? clothse_load;

    /// <summary>The mirror's heads and outfit, each a one-member display list.</summary>
    public Node?[] head_display = [null], head_display_w = [null], clothse_display = [null];

    /// <summary>The hair behind the shoulders and the outfit's hat, which follow the head and the outfit.</summary>
    public Node? hair_behind, hat;

    /// <summary>The palette of dyes, shown once a style is chosen.</summary>
    public Node? btn_color;

    public Node? real_buy_price, real_buy_name, man, woman, window;

    /// <summary>The shared confirmation's price label, kept up to date while the salon is open.</summary>
    public Node? confirm_price;

    /// <summary>The price labels under the men's and the women's styles.</summary>
    public Node?[] hairmoney_T = new Node?[MenStyles], w_hairmoney_T = new Node?[WomenStyles];

    /// <summary>The frames that mark the style and the dye on the mirror, men's and women's styles and the nine dyes.</summary>
    public Node?[] style_marks_m = new Node?[MenStyles], style_marks_w = new Node?[WomenStyles], dye_marks = new Node?[Dyes];

    /// <summary>What the discount took off the last price worked out.</summary>
    public float minusprice;

    /// <summary>The styles' names (men's, then women's) and the dyes' names, from the salon's text.</summary>
    public string[] Names = new string[MenStyles + WomenStyles];

    public string[] DyeNames = new string[Dyes];

    public ShopKind Kind => ShopKind.Hair;

    public Node Window => window ?? Node;

    /// <summary>The animator and looks of the student's sex.</summary>
    (Animator? Head, AnimationController[] Looks) Own => Char.Sex == 1 ? (head_load_w, head_ani_woman) : (head_load, head_ani_man);

    /// <summary>The position on the student's mirror: 9 × style + dye; null when it shows none of the salon's looks.</summary>
    public int? Shown
    {
        get
        {
            var (head, looks) = Own;
            var index = Array.IndexOf(looks, head?.Controller);
            return index < 0 ? null : index;
        }
    }

    /// <summary>A style on the mirror at a price. Hair is sold only for the student's own sex.</summary>
    public Purchase.Purchase? Chosen =>
        s3_7.price > 0 && Char.Sex is 0 or 1 && Shown is { } shown ? new Haircut(Char.Sex, shown, s3_7.price) : null;

    static AnimationController[] Looks(int sex, int styles) =>
        [.. Enumerable.Range(0, styles * Dyes).Select(position => new AnimationController(
            $"hair {sex} {position}", Clip.Still("S", Creation.Appearance.AppearanceTables.HeadPicture(sex, position))))];

    /// <summary>
    /// The first opening in a visit: the rebirth discount, the money and the worn look as stored, on the mirror.
    /// </summary>
    public override void OnStart()
    {
        Char.Sex = Prefs.GetInt("Sex");
        BonusSalePercent = LoadDiscount(Prefs);
        Core.Money.Money.Load(Prefs);
        Room.Head.Hair.Load(Prefs);
        Clothes.Clothes_N = Math.Clamp(Prefs.GetInt("Clothes_N"), 0, AppearanceTables.BigCostumeNumber);
        Labels();
        Mirror();
    }

    /// <summary>
    /// "BonusSalePercent" as stored and written back; brought to 0..0.6, the discounts a rebirth can give, so
    /// that no stored value makes a price negative.
    /// </summary>
    public static float LoadDiscount(Platform.Prefs.Prefs prefs)
    {
        var stored = prefs.GetFloat("BonusSalePercent");
        var discount = float.IsNaN(stored) ? 0 : Math.Clamp(stored, 0f, 0.6f);
        prefs.SetFloat("BonusSalePercent", discount);
        return discount;
    }

    /// <summary>The street opens the salon: no palette, the student's own group of styles and look.</summary>
    public void Opened()
    {
        btn_color?.Hide();
        Mirror();
        UpdateLabels();
    }

    public override void OnStep() => UpdateLabels();

    /// <summary>The layers that go with the head: the hair behind follows the head on show.</summary>
    public override void OnFrame()
    {
        var (head, _) = Own;
        var shown = (Char.Sex == 1 ? head_display_w : head_display)[0]?.ActiveSelf == true;
        hair_behind?.SetActive(shown);
        if (hair_behind?.Get<Image>() is { } behind && head?.Controller?[head.Controller.DefaultState] is { } clip)
            behind.Picture = clip.Frames[0].Replace("&layer=head", "&layer=behind", StringComparison.Ordinal);
        var on = Shown;
        var marks = Char.Sex == 1 ? style_marks_w : style_marks_m;
        for (var k = 0; k < marks.Length; k++)
            marks[k]?.SetActive(on / Dyes == k);
        for (var c = 0; c < dye_marks.Length; c++)
            dye_marks[c]?.SetActive(on % Dyes == c);
    }

    void UpdateLabels()
    {
        real_buy_price?.Get<Label>()?.Set("${0:n0}", s3_7.price);
        confirm_price?.Get<Label>()?.Set("${0:n0}", s3_7.price);
        var name = Shown is { } position && s3_7.price > 0
            ? $"{Names[(Char.Sex == 1 ? MenStyles : 0) + position / Dyes]} · {DyeNames[position % Dyes]}"
            : "";
        if (real_buy_name?.Get<Label>() is { } label && label.Text != name)
            label.Text = name;
    }

    /// <summary>
    /// The student's own look on the mirror. The big costume is not worn in the salon's chair: the mirror shows the
    /// default look then, and the stored outfit stays as it is.
    /// </summary>
    void Mirror()
    {
        KeepMirror();
        var female = Char.Sex == 1;
        man?.SetActive(Char.Sex == 0);
        woman?.SetActive(female);
        DisplayList.Refresh(clothse_display, 0);
        DisplayList.HideAll(head_display);
        DisplayList.HideAll(head_display_w);
        (female ? head_display_w : head_display)[0]!.Show();
        var (head, looks) = Own;
        if (AppearanceTables.hair_to_preview(Char.Sex, Head.Hair_N) is { } position && head is not null)
            head.Controller = looks[position];
        // The big costume comes off in the salon, in memory: the mirror shows the default look, and a purchase made
        // later in this visit stores it so; without one the room puts the stored costume back on.
        if (Clothes.Clothes_N == AppearanceTables.BigCostumeNumber)
            Clothes.Clothes_N = 0;
        var look = AppearanceTables.clothes_to_preview(Char.Sex, Clothes.Clothes_N, out _) ?? AppearanceTables.DefaultLook;
        if (clothse_load is not null)
        {
            clothse_load.Controller = Outfits.Controller(female ? 1 : 0, look);
            clothse_load.Play("S");
        }
        if (hat?.Get<Image>() is { } image)
            image.Picture = $"figure/person?sex={(female ? 1 : 0)}&outfit={look}&view=front&pose=stand&layer=hat";
    }

    /// <summary>The price of a woman's style: 100 less the rebirth discount.</summary>
    public void w_hairPrice()
    {
        s3_7.price = Price(WomenPrice, out minusprice);
        Engine.Log.LogInformation("s3_7.price{Price}", s3_7.price);
    }

    /// <summary>The price of a man's style: 50 less the rebirth discount.</summary>
    public void m_hairPrice() => s3_7.price = Price(MenPrice, out minusprice);

    /// <summary>A full price less its discount, cut to whole dollars as the labels show it.</summary>
    public static int Price(int full, out float off)
    {
        off = BonusSalePercent * full;
        return full - (int)off;
    }

    /// <summary>Writes each style's price under it, for the student's sex.</summary>
    void Labels()
    {
        foreach (var (labels, full) in new[] { (hairmoney_T, MenPrice), (w_hairmoney_T, WomenPrice) })
        {
            var price = Price(full, out _);
            foreach (var label in labels)
                label?.Get<Label>()?.Set("${0:n0}", price);
        }
    }

    /// <summary>Men's style k (0 to 13) in black, on the man's mirror head, at the men's price.</summary>
    public void btn_hair_m(int k) => Style(head_load, head_display, head_ani_man, k, m_hairPrice);

    /// <summary>Women's style k (0 to 14) in black, on the woman's mirror head, at the women's price.</summary>
    public void btn_hair_w(int k) => Style(head_load_w, head_display_w, head_ani_woman, k, w_hairPrice);

    void Style(Animator? head, Node?[] display, AnimationController[] looks, int k, Action price)
    {
        KeepMirror();
        btn_color?.Show();
        price();
        display[0]?.Show();
        if (head is not null)
            head.Controller = looks[Dyes * k];
        RefreshLists();
    }

    /// <summary>
    /// The dyes: each mirror head that shows one of the salon's styles takes the same style in dye c. The price
    /// stays as the style set it.
    /// </summary>
    public void Dye(int c)
    {
        Recolour(head_load, head_ani_man, MenStyles, c);
        Recolour(head_load_w, head_ani_woman, WomenStyles, c);
    }

    void Recolour(Animator? head, AnimationController[] looks, int styles, int c)
    {
        if (head is null)
            return;
        for (var k = 0; k < styles; k++)
        {
            if (Array.IndexOf(looks, head.Controller, Dyes * k, Dyes) < 0)
                continue;
            head.Controller = looks[Dyes * k + c];
            RefreshLists();
        }
    }

    /// <summary>The outfit and the student's own head shown again, alone in their lists.</summary>
    void RefreshLists()
    {
        DisplayList.Refresh(clothse_display, 0);
        if (Char.Sex == 0)
            DisplayList.Refresh(head_display, 0);
        if (Char.Sex == 1)
            DisplayList.Refresh(head_display_w, 0);
    }

    public void black() => Dye(0);

    public void color_red() => Dye(1);

    public void color_orange() => Dye(2);

    public void color_yellow() => Dye(3);

    public void color_green() => Dye(4);

    public void color_blue() => Dye(5);

    public void color_darkblue() => Dye(6);

    public void purple() => Dye(7);

    public void brown() => Dye(8);

    /// <summary>The handler of each dye's button, by its number.</summary>
    public Action Handler(int c) => c switch
    {
        0 => black,
        1 => color_red,
        2 => color_orange,
        3 => color_yellow,
        4 => color_green,
        5 => color_blue,
        6 => color_darkblue,
        7 => purple,
        _ => brown,
    };

    /// <summary>The student's own look again, and nothing chosen.</summary>
    public void reset()
    {
        btn_color?.Hide();
        Mirror();
        s3_7.price = 0;
    }

    /// <summary>The buy button: the shared confirmation checks the money and what is on the mirror.</summary>
    public void btn_buy() => s3_7?.Ask(this);

    /// <summary>
    /// After a haircut the palette folds away. The mirror keeps the new look while the purchase-complete notice is
    /// up; a tenth of a second after the notice goes the mirror is put away, and it stays empty until the next
    /// style press.
    /// </summary>
    public void Bought(Purchase.Purchase purchase)
    {
        if (purchase is not Haircut)
            return;
        btn_color?.Hide();
        mirrorAway?.Cancel();
        mirrorAway = After(NoticeSeconds + 0.1f, PutMirrorAway);
    }

    /// <summary>How long the shared purchase-complete notice stays up after a commit.</summary>
    const float NoticeSeconds = 1;

    /// <summary>The pending clearing of the mirror after a haircut; anything that puts a look on it cancels it.</summary>
    Delayed? mirrorAway;

    /// <summary>The mirror's heads, outfit and hat hidden; the hair behind follows its head.</summary>
    void PutMirrorAway()
    {
        mirrorAway = null;
        DisplayList.HideAll(clothse_display);
        DisplayList.HideAll(head_display);
        DisplayList.HideAll(head_display_w);
        hat?.Hide();
    }

    /// <summary>A look goes on the mirror: a clearing still due after a haircut must not take it off again.</summary>
    void KeepMirror()
    {
        mirrorAway?.Cancel();
        mirrorAway = null;
        hat?.Show();
    }

    /// <summary>The street again, with the mirror put away and no price left behind.</summary>
    public void back()
    {
        KeepMirror();
        DisplayList.HideAll(clothse_display);
        DisplayList.HideAll(head_display_w);
        DisplayList.HideAll(head_display);
        Window.Hide();
        scene_controll?.scene_3_1?.Show();
        s3_7.price = 0;
    }
}
