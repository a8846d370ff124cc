using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Camera;

/// <summary>The three panning buttons, on the top edge of the room view, and the view's start in the middle.</summary>
public static class CameraButtons
{
    public static void Build(RoomLayout room)
    {
        var camera = room.Scene.Add("s_camera").Add(new s_camera { move_scene = room.World });
        room.Scene.Add("Camera").Add(new CameraCont { World = room.World });
        room.Camera = camera;
        s_camera.MoveTo(room.World, s_camera.Homes[1].Middle);

        var (y, height) = RoomLayout.Bands.View;
        var top = y + height / 2 - 40;
        var pans = room.Canvas.Add(Kit.Panel("pan", new(330, 64), new(186, top), Theme.Paper, 32));
        Pan(pans, "left", "左", "icons/left", -106, "1-pan-left").OnTap(camera.nove_left);
        Pan(pans, "middle", "中", "icons/middle", 0, "1-pan-middle").OnTap(camera.move_middle);
        Pan(pans, "right", "右", "icons/right", 106, "1-pan-right").OnTap(camera.move_right);
    }

    static Platform.Ui.Button Pan(Node pans, string name, string word, string icon, float x, string key)
    {
        var button = pans.Add(Kit.SmallButton(name, word, new(102, 56), new(x, 0), icon, Theme.Track));
        button.Child("label").Keyed(key);
        return button.Tap();
    }
}
