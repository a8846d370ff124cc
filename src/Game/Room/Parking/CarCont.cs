using System.Globalization;
using EightTerms.Game.Core.Camera;
using EightTerms.Game.Room.Display;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room.Parking;

/// <summary>
/// The car park behind the block, from home 4 on: one button swaps the room for the car park with the cars bought,
/// and back again. Every start of the room scene begins in the room.
/// </summary>
public sealed class CarCont : Component
{
    /// <summary>The car colour slots, 0..27.</summary>
    public const int Slots = 28;

    /// <summary>Whether each slot is owned (1), read at the start.</summary>
    public int[] car_park_num = new int[Slots];

    /// <summary>The car of each slot in the car park.</summary>
    public Node[] car_img = [];

    /// <summary>True while the car park is shown.</summary>
    public bool BtnCheck;

    public Button CarBtn = null!;

    /// <summary>The switch's pictures: the car in the room view, the home in the car park.</summary>
    public Node _Car = null!, _Home = null!;

    public Node BtnText = null!;

    /// <summary>The room's picture and walls, and the furniture that stands in it.</summary>
    public Node RoomBG = null!;
    public List<Node> RoomThings = [];

    /// <summary>The car park's picture and walls, and the bays its cars stand on.</summary>
    public Node ParkingArea = null!;
    public List<Node> Bays = [];

    public Node carParkTip = null!;
    public s_camera s_camera = null!;

    IRoomWalker? _Char;
    Node? Pet;

    /// <summary>Whether the pet was shown when the car park took its place, so that a pet never bought stays away.</summary>
    bool petWasShown;

    public override void OnLoad()
    {
        for (var k = 0; k < Slots; k++)
            car_park_num[k] = Prefs.GetInt(SlotKey(k));
    }

    public override void OnStart()
    {
        _Char = Scene.Root.GetInChildren<IRoomWalker>(includeHidden: true).FirstOrDefault();
        Pet = Scene.Root.Find("PET");
        BtnCheck = false;
        RoomBG.Show();
        ParkingArea.Hide();
        ShowBays(false);
        BtnText.Need<Label>().Text = "停车场";
        CarBtn.Interactable = RoomCont.Room_N >= 4;
        for (var k = 0; k < Slots && k < car_img.Length; k++)
        {
            if (car_park_num[k] == 1)
                car_img[k].Show();
        }
    }

    /// <summary>"s3_4.car_color_num[k]" for slots 0..26, "car_27" for the last.</summary>
    public static string SlotKey(int k) =>
        k == Slots - 1 ? "car_27" : $"s3_4.car_color_num[{k.ToString(CultureInfo.InvariantCulture)}]";

    public void CarButton()
    {
        if (!BtnCheck)
        {
            SetBtnImage_Home();
            _Char?.ParkingSetPosition();
            RoomBG.Hide();
            petWasShown = Pet?.ActiveSelf ?? false;
            Pet?.Hide();
            ParkingArea.Show();
            BtnText.Need<Label>().Text = "我的家";
            s_camera.MoveTo(s_camera.move_scene, OpeningStop());
            carParkTip.Show();
        }
        else
        {
            _Char?.SetPosition();
            SetBtnImge_Car();
            RoomBG.Show();
            Pet?.SetActive(petWasShown);
            ParkingArea.Hide();
            BtnText.Need<Label>().Text = "停车场";
            s_camera.MoveTo(s_camera.move_scene, 0.73f);
            carParkTip.Hide();
        }
    }

    /// <summary>Half the width of the room's window, less a margin that a car keeps from its edges.</summary>
    const float HalfView = 345;

    /// <summary>
    /// Where the car park opens: on the player's own cars, as many of them whole in view as one view can hold and
    /// those centred; with no car, in the middle of the lot. Positions are the camera's, in world units.
    /// </summary>
    float OpeningStop()
    {
        var spans = new List<(float From, float To, float Centre)>();
        for (var k = 0; k < Slots && k < car_img.Length; k++)
        {
            if (car_park_num[k] != 1 || car_img[k] is not { Parent: { } bay } car || car.Size.X <= 0)
                continue;
            var x = bay.Position.X + car.Position.X * bay.Scale.X;
            var half = car.Size.X * Math.Abs(bay.Scale.X) / 2;
            // The camera at p shows x from -HalfView - 128p to HalfView - 128p.
            spans.Add(((-HalfView + half - x) / Scene.WorldUnit, (HalfView - half - x) / Scene.WorldUnit, -x / Scene.WorldUnit));
        }
        var (lowest, highest) = (s_camera.Parking.Right, s_camera.Parking.Left);
        if (spans.Count == 0)
            return s_camera.Parking.Middle;
        var best = spans.SelectMany(span => new[] { span.From, span.To, span.Centre })
            .Select(at => Math.Clamp(at, lowest, highest))
            .Select(at => spans.Where(span => span.From <= at + 1e-4f && at - 1e-4f <= span.To).ToList())
            .MaxBy(covered => covered.Count)!;
        if (best.Count == 0)
            return Math.Clamp(spans.Average(span => span.Centre), lowest, highest);
        var from = Math.Max(best.Max(span => span.From), lowest);
        var to = Math.Min(best.Min(span => span.To), highest);
        return Math.Clamp(best.Average(span => span.Centre), Math.Min(from, to), Math.Max(from, to));
    }

    void SetBtnImage_Home()
    {
        _Car.Hide();
        _Home.Show();
        BtnCheck = true;
        ShowBays(true);
    }

    void SetBtnImge_Car()
    {
        _Home.Hide();
        _Car.Show();
        BtnCheck = false;
        ShowBays(false);
    }

    /// <summary>The room's furniture goes with the room, the bays with the car park.</summary>
    void ShowBays(bool parking)
    {
        foreach (var thing in RoomThings)
            thing.SetActive(!parking);
        foreach (var bay in Bays)
            bay.SetActive(parking);
    }
}
