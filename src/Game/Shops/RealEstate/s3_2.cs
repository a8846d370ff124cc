using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Room.Display;
using EightTerms.Game.School.Bills;
using EightTerms.Game.Shops.Display;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.RealEstate;

/// <summary>
/// The real-estate window: thirteen homes climbed one at a time, each open only when the furniture of the home
/// below is good enough. A move costs nothing; the rent rises with the room.
/// </summary>
public sealed partial class s3_2 : Component, IShop
{
    public const int Homes = 13;

    /// <summary>Monthly rent of rooms 1 to 12 before the rebirth discount; the same as the bill's.</summary>
    public static readonly int[] Rents = [200, 350, 400, 500, 550, 600, 700, 1000, 2000, 3000, 10000, 20000];

    public scene_controll? scene_controll;
    public s3_7? s3_7;

    /// <summary>The preview of each home; the one on show is the home chosen.</summary>
    public Node?[] room = new Node?[Homes];

    /// <summary>The home buttons, by home.</summary>
    public Node?[] room_panel_lock = new Node?[Homes];

    /// <summary>Lived-in flag of each home: 1 while the student lives there.</summary>
    public int[] room_num = new int[Homes];

    /// <summary>The lock over each home 0 to 11; the top home has none.</summary>
    public Node?[] lock_img = new Node?[Homes - 1];

    /// <summary>The "you live here" marker of each home.</summary>
    public Node?[] select_arrow = new Node?[Homes];

    /// <summary>The home of the last move; 0 before the first.</summary>
    public int room_choice;

    public Node? btn, btn_img, real_buy_price, now_home, dontupgrade;

    /// <summary>What each home 2 to 12 takes, on its lock: so many pieces of every furniture group.</summary>
    public Node?[] needs = new Node?[Homes];

    /// <summary>The top home's tag of what it takes; it has no lock to carry it, so it goes once the home is lived in.</summary>
    public Node? top_needs;

    /// <summary>The rent labels of rooms 1 to 12.</summary>
    public Node?[] RoomPrice = new Node?[Homes - 1];

    public ShopKind Kind => ShopKind.Room;

    public Node Window => Node;

    /// <summary>The home previewed, 1 to 12; the park bench of home 0 is nothing to move into.</summary>
    public Purchase.Purchase? Chosen
    {
        get
        {
            for (var k = 1; k < Homes; k++)
            {
                if (room[k]?.ActiveSelf == true)
                    return new RoomMove(k);
            }
            return null;
        }
    }

    /// <summary>The highest home lived in, or 0 with none.</summary>
    public int CurrentHome
    {
        get
        {
            for (var k = Homes - 1; k >= 1; k--)
            {
                if (room_num[k] == 1)
                    return k;
            }
            return 0;
        }
    }

    public override void OnStart()
    {
        SetPrice();
        var words = Core.Text.TxtManager.Instance?.GetTxt("6-needs") ?? "";
        for (var k = 2; k < Homes; k++)
            needs[k]?.Get<Label>()?.Set(words, Pieces(k));
        if (RoomCont.Room_N == 1)
        {
            room_num[1] = 1;
            Prefs.SetInt(RoomMove.Key(1), 1);
        }
        btn?.Hide();
        Core.Money.Money.Load(Prefs);
        room_choice = Prefs.GetInt("s3_2.room_choice");
        DisplayList.HideAll(room);
        if (s3_7 is not null)
        {
            foreach (var (group, owned) in new[] { ("toilet", s3_7.toilet_realnum), ("bed", s3_7.bed_realnum), ("living", s3_7.living_realnum) })
            {
                for (var n = 0; n < owned.Length; n++)
                    owned[n] = Math.Clamp(Prefs.GetInt($"{group}_realnum[{n}]"), 0, 1);
            }
        }
        for (var k = 0; k < Homes; k++)
            room_num[k] = Math.Clamp(Prefs.GetInt(RoomMove.Key(k)), 0, 1);
        foreach (var home in room_panel_lock)
            SetTappable(home, false);
        if (room_num[0] == 0)
            Block(0);
        for (var k = 1; k < Homes; k++)
        {
            if (room_num[k] == 1)
                Block(k);
        }
        if (s3_7 is not null)
        {
            s3_7.Cancelled += () => btn_img?.Show();
        }
    }

    /// <summary>The state of the list with home k lived in: k and the next home open, everything below closed.</summary>
    void Block(int k)
    {
        DisplayList.Refresh(room, k);
        foreach (var home in k == 0 ? [0, 1, 2] : new[] { k, k + 1 }.Where(home => home < Homes))
            SetTappable(room_panel_lock[home], true);
        for (var home = 0; home < k; home++)
            SetTappable(room_panel_lock[home], false);
        for (var j = 0; j <= Math.Min(k, lock_img.Length - 1); j++)
            lock_img[j]?.Hide();
        DisplayList.Refresh(select_arrow, k);
    }

    static void SetTappable(Node? home, bool on)
    {
        if (home?.Get<Button>() is { } button)
            button.Interactable = on;
    }

    /// <summary>Writes each room's rent, less the rebirth discount.</summary>
    public void SetPrice()
    {
        for (var j = 0; j < RoomPrice.Length; j++)
        {
            var rent = Rents[j] - FeeCont.bonussale * Rents[j];
            RoomPrice[j]?.Get<Label>()?.Set("${0:n0}", rent);
        }
    }

    public override void OnStep()
    {
        real_buy_price?.Get<Label>()?.Set("${0:n0}", s3_7.price);
        room_choice = Prefs.GetInt("s3_2.room_choice");
        if (room_choice == 12)
            btn?.Hide();
        top_needs?.SetActive(CurrentHome != Homes - 1);
    }

    /// <summary>A home's button: previews it, and shows the move button when the furniture is good enough.</summary>
    public void btn_room(int k)
    {
        Purchase.s3_7.price = 0;
        if (k >= 2 && !Furnished(k))
        {
            btn?.Hide();
            dontupgrade?.Show();
            After(1, nothing);
        }
        else
            btn?.Show();
        DisplayList.Refresh(room, k);
    }

    /// <summary>How many pieces of each group the gate of home k asks for: item 3k − 5 and all before it in the chain.</summary>
    public static int Pieces(int k) => Furniture.Catalogue.Position(3 * k - 5) + 1;

    /// <summary>Home k (2 to 12) opens once item 3k − 5 of every furniture group is owned.</summary>
    public bool Furnished(int k)
    {
        var n = 3 * k - 5;
        return s3_7 is not null && s3_7.bed_realnum[n] == 1 && s3_7.living_realnum[n] == 1 && s3_7.toilet_realnum[n] == 1;
    }

    /// <summary>The move button: asks to move into the home on show, or says why not.</summary>
    public void btn_buy()
    {
        btn_img?.Hide();
        var home = Chosen is RoomMove move ? move.Home : -1;
        if (home == CurrentHome)
        {
            now_home?.Show();
            btn_img?.Show();
            After(1, nothing);
            return;
        }
        if (s3_7?.Ask(this) != true)
            btn_img?.Show();
    }

    public void Bought(Purchase.Purchase purchase)
    {
        if (purchase is not RoomMove move)
            return;
        for (var k = 1; k < Homes; k++)
            room_num[k] = k == move.Home ? 1 : (k == move.Home - 1 ? 0 : room_num[k]);
        room_choice = move.Home;
        Block(move.Home);
        btn_img?.Show();
    }

    /// <summary>Back to the street: the previews go, the move button stays as it was.</summary>
    public void back()
    {
        scene_controll?.scene_3_2_to_7[0]?.Hide();
        scene_controll?.scene_3_1?.Show();
        DisplayList.HideAll(room);
    }

    /// <summary>Closes the window's own notices, a second after they showed.</summary>
    public void nothing()
    {
        now_home?.Hide();
        dontupgrade?.Hide();
        s3_7?.nothing();
    }
}
