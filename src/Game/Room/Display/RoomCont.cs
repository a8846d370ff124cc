using System.Globalization;
using EightTerms.Game.Shops.Display;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Room.Display;

/// <summary>
/// Shows the rented home when the room scene starts: picks its node, puts the student at its starting point, shows
/// or hides the pet and lays the home's picture under its holder.
/// </summary>
public sealed partial class RoomCont : Component
{
    /// <summary>The homes' nodes by number; member 0 is never shown.</summary>
    public Node[] Room = [];

    /// <summary>The pet's node, found by its name "PET" when the scene loads.</summary>
    public Node? PET;

    /// <summary>The holder of the home's picture, found by name once the home is shown.</summary>
    public Node? room_parent;

    /// <summary>The picture the background is made from, "homes/Room{n}_BG".</summary>
    public string? BackTemplate;

    /// <summary>The background made at this start.</summary>
    public Node? BackImage;

    /// <summary>The plan of the home shown; others read it after the loads.</summary>
    public static HomePlan Plan { get; private set; } = null!;

    IRoomWalker? _Char;

    public override void OnLoad()
    {
        // A stored number no writer makes (0, 99, -3) is brought to the nearest home rather than blanking the scene.
        Room_N = Math.Clamp(Prefs.GetInt("Room_N"), 1, HomePlan.Homes);
        Plan = HomePlan.Of(Room_N, Engine.Resources);
        PET = Scene.Root.Find("PET");
        PetOnOFF();
    }

    public override void OnStart()
    {
        _Char = Scene.Root.GetInChildren<IRoomWalker>(includeHidden: true).FirstOrDefault();
        RoomCheck();
        SetBGImage();
    }

    void RoomCheck()
    {
        DisplayList.Refresh(Room, Room_N);
        _Char?.SetPosition();
        Prefs.SetInt("Room_N", Room_N);
    }

    void PetOnOFF()
    {
        s3_7.PetBuyOK = Prefs.GetInt("PetBuyOK");
        if (s3_7.PetBuyOK != 0)
        {
            PET?.Show();
        }
        else
        {
            PET?.Hide();
            Pet.Pet.Pet_N = 17;
            Prefs.SetInt("Pet_N", 17);
            Prefs.SetInt("PetBuyOK", s3_7.PetBuyOK);
        }
        Pet.Pet.Pet_N = Prefs.GetInt("Pet_N");
    }

    void SetBGImage()
    {
        var n = Room_N.ToString(CultureInfo.InvariantCulture);
        BackTemplate = $"homes/Room{n}_BG";
        room_parent = Scene.Find("room_parent" + n);
        if (room_parent is null)
            return;
        room_parent.Position = default;
        BackImage = room_parent.Add(Background(BackTemplate, Plan));
    }

    /// <summary>
    /// The home's picture as a node whose origin is the holder's: the picture spans the plan's x range and y from
    /// 270 down to −470.
    /// </summary>
    static Node Background(string picture, HomePlan plan)
    {
        var background = new Node("BackImage");
        var width = plan.Right - plan.Left;
        background.Add(new Node("picture")
        {
            Size = new(width, HomeTop - HomeBottom),
            Position = new(plan.Left + width / 2, (HomeTop + HomeBottom) / 2),
        }).Add(new Platform.Ui.Image(picture) { Stretch = true });
        return background;
    }

    /// <summary>The top and bottom of every home's picture, in plan units.</summary>
    public const float HomeTop = 270, HomeBottom = -470;
}
