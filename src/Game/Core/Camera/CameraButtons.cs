using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Camera;

/// <summary>The three panning buttons, in the strip at the foot of the room view, and the view's start in the middle.</summary>
public static class CameraButtons
{
    public static void Build(RoomLayout room)
    {
        var camera = room.Scene.Add("s_camera").Add(new s_camera { move_scene = room.World });
        room.Scene.Add("Camera").Add(new CameraCont { World = room.World });
        room.Camera = camera;
        s_camera.MoveTo(room.World, s_camera.Homes[1].Middle);

        var pans = room.Canvas.Add(new Node("pan") { Size = new(PanWidth * 3 + 8, 58), Position = new(PansX, RoomLayout.Bands.RoomButtons.Y) });
        Pan(pans, "left", "左", "icons/left", -PanWidth - 4, "1-pan-left").OnTap(camera.nove_left);
        Pan(pans, "middle", "中", "icons/middle", 0, "1-pan-middle").OnTap(camera.move_middle);
        Pan(pans, "right", "右", "icons/right", PanWidth + 4, "1-pan-right").OnTap(camera.move_right);
    }

    /// <summary>Each panning button's width, and where the three stand across the strip: right of the middle, clear of the bank's tag at its end.</summary>
    const float PanWidth = 100, PansX = 78;

    static Platform.Ui.Button Pan(Node pans, string name, string word, string icon, float x, string key)
    {
        var button = pans.Add(Kit.SmallButton(name, word, new(PanWidth, 56), new(x, 0), icon, Theme.Track));
        button.Child("label").Keyed(key);
        return button.Tap();
    }
}
