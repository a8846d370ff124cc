using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Tutorial;
using EightTerms.Game.Shops.Display;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Shops.RealEstate;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Furniture;

/// <summary>
/// The furniture shop: 108 pieces in three groups, each group bought one piece at a time along its chain, and no
/// further than the home allows. Tapping a piece is the buy step; the street's confirmation pays and records it.
/// During the tutorial only the three starters can be bought, and the way out is home once all three are.
/// </summary>
public sealed partial class s3_3 : Component, IShop
{
    /// <summary>1 once the group's starter was bought in this run of the game; the tutorial waits for all three.</summary>
    public static int bed_tuto, living_tuto, toilet_tuto;

    public scene_controll? scene_controll;
    public s3_7? s3_7;
    public s3_2? s3_2;

    /// <summary>The item buttons of each group, by item number.</summary>
    public Node?[] toilet_panel_lock = new Node?[Catalogue.Items], bed_panel_lock = new Node?[Catalogue.Items],
        living_panel_lock = new Node?[Catalogue.Items];

    /// <summary>The covers over the pieces a home can't take yet; member k − 1 is home level k's.</summary>
    public Node?[] level_lock = new Node?[12];

    public Node? real_buy_price, home_lv, TutoFurn_T, TutoFurn_T_2, BackBtn, Tuto_Set;

    /// <summary>The group headings, toilet, bed and living: lit while the group has a piece on sale in this home.</summary>
    public readonly Dictionary<FurnGroup, Node> tabs = [];

    /// <summary>The piece tapped last, until it is bought or the confirmation is closed.</summary>
    (FurnGroup Group, int Item)? chosen;

    public ShopKind Kind => ShopKind.Furniture;

    public Node Window => Node;

    public Purchase.Purchase? Chosen =>
        chosen is var (group, item) ? new FurniturePiece(group, item, Catalogue.Price(group, item)) : null;

    public static ref int Stage(FurnGroup group)
    {
        switch (group)
        {
            case FurnGroup.toilet: return ref toilet_static;
            case FurnGroup.bed: return ref bed_static;
            default: return ref living_static;
        }
    }

    public static ref int Tuto(FurnGroup group)
    {
        switch (group)
        {
            case FurnGroup.toilet: return ref toilet_tuto;
            case FurnGroup.bed: return ref bed_tuto;
            default: return ref living_tuto;
        }
    }

    public Node?[] Buttons(FurnGroup group) => group switch
    {
        FurnGroup.toilet => toilet_panel_lock,
        FurnGroup.bed => bed_panel_lock,
        _ => living_panel_lock,
    };

    int[] Owned(FurnGroup group) => group switch
    {
        FurnGroup.toilet => s3_7!.toilet_realnum,
        FurnGroup.bed => s3_7!.bed_realnum,
        _ => s3_7!.living_realnum,
    };

    static readonly FurnGroup[] Groups = [FurnGroup.bed, FurnGroup.living, FurnGroup.toilet];

    static bool Tutorial => TutorialCont.Tutorial_Int == 0;

    public override void OnStart()
    {
        TutorialCont.Tutorial_Int = Math.Clamp(Prefs.GetInt("Tutorial_Int"), 0, 1);
        Core.Money.Money.Load(Prefs);
        if (s3_2 is not null)
            s3_2.room_choice = Prefs.GetInt("s3_2.room_choice");
        foreach (var group in Groups)
        {
            foreach (var button in Buttons(group))
                SetOn(button, false);
        }
        LoadOwned();
        foreach (var group in Groups)
            Chain(group);
        if (s3_2 is not null)
        {
            for (var k = 1; k < RealEstate.s3_2.Homes; k++)
                s3_2.room_num[k] = Math.Clamp(Prefs.GetInt(RoomMove.Key(k)), 0, 1);
        }
        TutoFurn_T?.SetActive(Tutorial);
        TutoFurn_T_2?.SetActive(Tutorial);
        s3_7!.Cancelled += Dropped;
    }

    public override void OnDestroy()
    {
        if (s3_7 is null)
            return;
        s3_7.Cancelled -= Dropped;
    }

    public override void OnStep()
    {
        if (Tutorial && BackBtn?.Get<Button>() is { } back)
        {
            var done = bed_tuto == 1 && living_tuto == 1 && toilet_tuto == 1;
            back.Interactable = done;
            if (done)
                if (Tuto_Set?.Get<Label>() is { } set)
                    set.Text = "\n!!设置完成!!";
        }
        if (real_buy_price?.Get<Label>() is { } price && s3_7 is not null)
            price.Set("${0:n0}", s3_7.price);
        var level = HomeLevel(s3_2?.room_choice ?? 0);
        if (level != marked)
            Mark();
        if (level > 0)
        {
            DisplayList.Refresh(level_lock, level - 1);
            if (home_lv?.Get<Label>() is { } label)
                label.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The home level of the last move: 1 before any move, 0 for a value no home has.</summary>
    public static int HomeLevel(int roomChoice) => roomChoice switch
    {
        0 => 1,
        >= 1 and <= 12 => roomChoice,
        _ => 0,
    };

    /// <summary>The way out: home during the tutorial, else the street.</summary>
    public void back()
    {
        if (Tutorial)
        {
            Engine.LoadScene(Scenes.Names.Room);
            return;
        }
        Node.Hide();
        scene_controll?.scene_3_1?.Show();
    }

    /// <summary>The toilet group's item buttons; item 29 is the starter.</summary>
    public void btn_toilet(int n) => Choose(FurnGroup.toilet, n);

    /// <summary>The bed group's item buttons; item 29 is the starter.</summary>
    public void btn_bed(int n) => Choose(FurnGroup.bed, n);

    /// <summary>The living group's item buttons; item 29 is the starter.</summary>
    public void btn_living(int n) => Choose(FurnGroup.living, n);

    /// <summary>An item's tap: its price and choice, then the street's buy step, which refuses or asks.</summary>
    void Choose(FurnGroup group, int n)
    {
        if (n is < 0 or >= Catalogue.Items || s3_7 is null)
            return;
        s3_7.price = Catalogue.Price(group, n);
        chosen = (group, n);
        if (!s3_7.Ask(this))
            chosen = null;
    }

    public void Bought(Purchase.Purchase purchase)
    {
        if (purchase is not FurniturePiece piece)
            return;
        Owned(piece.Group)[piece.Item] = 1;
        var buttons = Buttons(piece.Group);
        SetOn(buttons[piece.Item], false);
        if (Catalogue.Next(piece.Item) is { } next)
            SetOn(buttons[next], Open(next));
        chosen = null;
        Mark();
    }

    void Dropped() => chosen = null;

    /// <summary>Tutorial lets the starters alone be bought.</summary>
    static bool Open(int n) => !Tutorial || n == Catalogue.Starter;

    void LoadOwned()
    {
        foreach (var group in new[] { FurnGroup.toilet, FurnGroup.bed, FurnGroup.living })
        {
            var owned = Owned(group);
            foreach (var n in Catalogue.Chain)
                owned[n] = Math.Clamp(Prefs.GetInt(Catalogue.OwnedKey(group, n)), 0, 1);
        }
    }

    /// <summary>
    /// The group's next piece in the chain is the one that can be tapped: the starter with nothing owned. With the whole
    /// group owned nothing is left, and the starter stays off, since buying it again would put the cardboard back.
    /// </summary>
    void Chain(FurnGroup group)
    {
        var owned = Owned(group);
        var buttons = Buttons(group);
        var next = Catalogue.Chain.FirstOrDefault(n => owned[n] != 1, -1);
        if (next >= 0 && Catalogue.Chain.Take(Catalogue.Position(next)).All(n => owned[n] == 1))
            SetOn(buttons[next], Open(next));
        Mark();
    }

    static void SetOn(Node? button, bool on)
    {
        if (button?.Get<Button>() is { } b)
            b.Interactable = on;
    }

    /// <summary>The home level the captions were last written for.</summary>
    int marked = -1;

    /// <summary>
    /// Each item's caption: owned, its price, or what must come before it; a piece under the cover of a higher home
    /// has the cover to say what it waits for.
    /// </summary>
    void Mark()
    {
        marked = HomeLevel(s3_2?.room_choice ?? 0);
        foreach (var group in Groups)
        {
            var owned = Owned(group);
            var buttons = Buttons(group);
            // The piece next in the chain waits for nothing else; during the tutorial it waits for the tutorial.
            var next = Catalogue.Chain.FirstOrDefault(n => owned[n] != 1, -1);
            for (var n = 0; n < Catalogue.Items; n++)
            {
                if (buttons[n] is not { } card)
                    continue;
                var on = card.Get<Button>()?.Interactable == true;
                var after = owned[n] != 1 && !on && n != next && Catalogue.Level(n) <= marked;
                card.Child("owned")?.SetActive(owned[n] == 1);
                card.Child("after")?.SetActive(after);
                card.Child("price")?.SetActive(owned[n] != 1 && !after);
            }
            if (tabs.TryGetValue(group, out var tab))
                FurnitureWindow.Light(group, tab, OnSale(group));
        }
    }

    /// <summary>Whether a piece of the group can be tapped now and is not under a higher home's cover.</summary>
    public bool OnSale(FurnGroup group) =>
        Enumerable.Range(0, Catalogue.Items).Any(n => Catalogue.Level(n) <= marked && Buttons(group)[n]?.Get<Button>()?.Interactable == true);
}
