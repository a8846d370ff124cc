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
            s_camera.MoveTo(s_camera.move_scene, s_camera.Parking.Middle);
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
