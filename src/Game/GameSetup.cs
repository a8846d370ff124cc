/*
 * Ties each scene name to the method that builds it and places the lasting nodes on the engine's
 * overlay. Start does this and then loads the first scene; Register alone does it without choosing
 * a scene.
 */
using EightTerms.Game.Core.DevTools;
using EightTerms.Game.Core.Text;
using EightTerms.Game.Scenes;
using EightTerms.Platform;

namespace EightTerms.Game;

/// <summary>Puts the game together on an engine: its scenes, and what outlives every switch.</summary>
public static class GameSetup
{
    public const string FirstScene = Names.Logos;

    public static void Register(Engine engine)
    {
        // These nodes go on the overlay rather than into a scene, so a scene switch leaves them in
        // place.
        engine.Overlay.Add("TxtManager", node => node.Add(new TxtManager()));
        engine.Overlay.Add("DebugManager", node => node.Add(new DebugManager()));
        engine.Overlay.Add("SaveNotices", node => node.Add(new Core.Notices.SaveNotices()));

        engine.Register(Names.Logos, LogosScene.Build);
        engine.Register(Names.Title, TitleScene.Build);
        engine.Register(Names.Room, RoomScene.Build);
        engine.Register(Names.Shops, ShopScene.Build);
        engine.Register(Names.Study, StudyScene.Build);
        engine.Register(Names.Creation, CreationScene.Build);
        engine.Register(Names.Job, JobScene.Build);
        engine.Register(Names.Album, AlbumScene.Build);
        engine.Register(Names.Rebirth, RebirthScene.Build);
    }

    /// <summary>Registers the scenes and asks for the first.</summary>
    public static void Start(Engine engine)
    {
        // Registering comes first, so that the name asked for next already has its builder.
        Register(engine);
        engine.LoadScene(FirstScene);
    }
}
