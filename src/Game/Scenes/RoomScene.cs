/*
 * Puts the room scene together by passing one RoomLayout through a row of feature builders. The
 * layout also carries nodes from one builder to another, so the order of calls matters: a builder
 * that reads something from it must follow the one that stored it. The money display and the sound
 * nodes are made here directly.
 */
using EightTerms.Game.Core.Ads;
using EightTerms.Game.Core.Camera;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Settings;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Room;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Furniture;
using EightTerms.Game.Room.Parking;
using EightTerms.Game.School.Bills;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Scenes;

/// <summary>The room where the weeks are lived: the frame, then each feature's part of it.</summary>
public static class RoomScene
{
    public static void Build(Scene scene)
    {
        var room = new RoomLayout(scene);
        RoomDisplay.Build(room);
        FurnitureDisplay.Build(room);
        CameraButtons.Build(room);
        ParkingDisplay.Build(room);
        scene.Add(WholeClass.ObjectName, node => node.Add(new WholeClass()));
        Money(room);
        MainScreenButtons.Build(room);
        CalendarScreen.Build(room);
        Events.Graduation.GraduationWindows.Build(room);
        BillWindows.Build(room);
        BuffScreen.Build(room);
        Room.Character.Student.Build(room);
        Room.Pet.PetScene.Build(room);
        // Stores the talk box and trip window in the layout and adds the trip and notice-board
        // windows to room.Windows, so a builder that uses these has to run after it.
        Room.Talk.TalkBox.Build(room);
        Sound(scene);
        FloatingTexts.Build(room);
        StatsPanel.Build(room);
        Events.Trips.TripWindows.Build(room);
        BackKey.Build(room);
        SettingsWindow.Build(room);
        Events.Album.EventScreen.Build(room);
        Quests.QuestWindow.Build(room);
        Achievements.AchievementsScreen.Build(room);
        AdButtons.Build(room);
        Game.Tutorial.TutorialScreen.Build(room);
    }

    static void Money(RoomLayout room)
    {
        var (y, height) = RoomLayout.Bands.TopBar;
        // A radius of half the height turns the panel's ends into half circles. Measured from the
        // centre of its 200 units, the coin covers -94 to -50 and the label -48 to 92, so there is
        // hardly room to widen either.
        var money = room.Canvas.Add(Kit.Panel("money", new(200, height), new(20, y), radius: height / 2));
        money.Add(Kit.Picture("coin", "icons/coin", new(44, 44), new(-72, 0)));
        var label = money.Add(Kit.Text("money_window", "", new(140, 50), new(22, 0), 30, bold: true));
        room.Scene.Add("controller", node => node.Add(new scene_controll_2 { money_window = label }));
    }

    static void Sound(Scene scene)
    {
        var effects = scene.Add("Sounds", node => node.Add(new AudioSource()));
        effects.Add(new SoundEffect_newone());
        var sudden = scene.Add("SuddenDeathSound", node => node.Add(new AudioSource()));
        sudden.Add(new suddenSound());
        // The music loops on a node of its own, apart from the two effect nodes, so that each node
        // has its own AudioSource. AudioCont is given both effect nodes, which is why they are
        // made first.
        scene.Add("AudioCont", node => node.Add(new AudioSource { Clip = "room", Loop = true, PlayOnStart = true }))
            .Add(new AudioCont { Sounds = effects, SuddenDeathSound = sudden });
    }
}
