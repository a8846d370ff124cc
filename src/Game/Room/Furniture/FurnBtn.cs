using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events;
using EightTerms.Game.Room.Display;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room.Furniture;

/// <summary>
/// The furniture that answers a tap: the bed, kitchen, toilet and desk each raise a need by the home's number, the
/// laundry raises stress, and a few pieces of the dearer homes only flash. The four marks that point at the bed,
/// kitchen, toilet and desk go for good once all four have been tapped.
/// </summary>
public sealed partial class FurnBtn : Component
{
    /// <summary>A stat tap: the piece it sits on, its mark's key, and the stat, its maximum and its pending change.</summary>
    sealed record NeedTap(FurnitureKind Kind, string Mark, Func<int> Stat, Action<int> SetStat, Func<int> Max,
        Action<long> Pending, Action<IRisingTexts> Text);

    static readonly NeedTap Energy = new(FurnitureKinds.Bed, "I_Bed_Tuto", () => BarCont.hp, v => BarCont.hp = v,
        () => BarCont.Maxhp, v => EventCont.Plus_HP = v, texts => texts.PlusHP());
    static readonly NeedTap Hunger = new(FurnitureKinds.Kitchen, "I_Kitchen_Tuto", () => BarCont.mp, v => BarCont.mp = v,
        () => BarCont.Maxmp, v => EventCont.Plus_MP = v, texts => texts.PlusMP());
    static readonly NeedTap Toilet = new(FurnitureKinds.Toilet, "I_Toilet_Tuto", () => BarCont._int, v => BarCont._int = v,
        () => BarCont.Maxint, v => EventCont.Plus_INT = v, texts => texts.PlusINT());
    static readonly NeedTap Fun = new(FurnitureKinds.Desk, "I_Desk_Tuto", () => BarCont.happy, v => BarCont.happy = v,
        () => BarCont.Maxhappy, v => EventCont.Plus_HAPPY = v, texts => texts.PlusHAPPY());

    static readonly NeedTap[] Needs = [Energy, Hunger, Toilet, Fun];

    /// <summary>The piece whose tap raises stress.</summary>
    public static readonly FurnitureKind StressPiece = FurnitureKinds.Laundary;

    /// <summary>The marks over the bed, kitchen, toilet and desk, by their keys.</summary>
    public Dictionary<string, Node> Marks { get; } = [];

    /// <summary>Whether each mark's piece had been tapped when the scene started.</summary>
    public Dictionary<string, int> Tapped { get; } = [];

    IRisingTexts? _TextUp;
    SoundEffect_newone? _SoundEffect_newone;

    public override void OnStart()
    {
        _TextUp = Scene.Root.GetInChildren<IRisingTexts>(includeHidden: true).FirstOrDefault();
        _SoundEffect_newone = Scene.Root.GetInChildren<SoundEffect_newone>(includeHidden: true).FirstOrDefault();
        foreach (var need in Needs)
            Tapped[need.Mark] = Prefs.GetInt(need.Mark);
        if (Tapped.Values.All(value => value == 1))
        {
            foreach (var mark in Marks.Values)
                mark.Hide();
        }
    }

    public void Energy_HP_Button() => NeedTapped(Energy);
    public void Hungry_Mp_Button() => NeedTapped(Hunger);
    public void Toilet_Int_Button() => NeedTapped(Toilet);
    public void Fun_Happy_Button() => NeedTapped(Fun);

    void NeedTapped(NeedTap need)
    {
        if (Marks.TryGetValue(need.Mark, out var mark))
            mark.Hide();
        Prefs.SetInt(need.Mark, 1);
        need.Pending(RoomCont.Room_N);
        // The gain is not capped here: the stats' own clamp brings it back to the maximum.
        if (need.Stat() < need.Max())
        {
            need.SetStat(need.Stat() + RoomCont.Room_N);
            if (_TextUp is { } texts)
                need.Text(texts);
        }
        else
        {
            need.SetStat(need.Max());
            // Nothing was gained, so nothing is left pending for a later result to apply.
            need.Pending(0);
        }
        Sound();
    }

    public void St_Button()
    {
        EventCont.Plus_ST = RoomCont.Room_N;
        BarCont.st = Math.Clamp(BarCont.st, 0, 1000);
        if (BarCont.st is >= 1 and <= 999)
        {
            BarCont.st += RoomCont.Room_N;
            _TextUp?.PlusST();
        }
        else
        {
            EventCont.Plus_ST = 0;
        }
    }

    public void Sound() => _SoundEffect_newone?.FurnitureButton();

    /// <summary>Gives the pieces that answer taps their tap areas and the four marks their places.</summary>
    public void Bind(FurnCont furniture, RoomLayout room)
    {
        foreach (var need in Needs)
        {
            var handler = need.Mark switch
            {
                "I_Bed_Tuto" => (Action)Energy_HP_Button,
                "I_Kitchen_Tuto" => Hungry_Mp_Button,
                "I_Toilet_Tuto" => Toilet_Int_Button,
                _ => Fun_Happy_Button,
            };
            foreach (var piece in furniture.Pieces[need.Kind])
                TapArea(piece, need.Kind).OnTap(handler);
            var spot = furniture.Spots[need.Kind].Piece;
            var mark = spot.Add(new Node(need.Mark[2..]) { Position = new(0, need.Kind.Height + 46), Size = new(56, 56) });
            mark.Add(new Image("icons/arrow"));
            mark.Add(new Bob());
            Marks[need.Mark] = mark;
        }
        foreach (var piece in furniture.Pieces[StressPiece])
            TapArea(piece, StressPiece).OnTap(St_Button);
        BindFlashes(room);
    }

    /// <summary>The piece's body as it stands above its floor point: smaller than its picture, so that neighbours never cover it.</summary>
    static Button TapArea(Node piece, FurnitureKind kind)
    {
        var tap = piece.Add(new Node("tap")
        {
            Position = new Platform.Core.Vec2(0, kind.Height / 2) - kind.PictureCentre,
            Size = new(kind.Width, kind.Height),
        });
        tap.Add(new Squash { Target = piece });
        return tap.Add(new Button());
    }
}
