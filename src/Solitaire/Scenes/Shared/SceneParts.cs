using Solitaire.Scenes.Themes;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Shared;

/// <summary>What the menu scene and the game scene have in common.</summary>
internal static class SceneParts
{
    /// <summary>A node that only carries one manager.</summary>
    public static Node Holder(Component manager) => new Node(manager.GetType().Name).With(manager);

    /// <summary>The managers that no run can do without, in the order they must wake.</summary>
    public static Node Managers(IAnalyticsClient analytics, ICrashClient crash, bool isThrowaway = false) =>
        new Node(nameof(Managers)).Containing(
            Holder(new AnalyticsController(analytics, crash)),
            Holder(new DataManager(Art.Avatars.AvatarSprites.Count, isThrowaway)),
            Holder(new SessionDataContainer()),
            Holder(new ThemeController(ThemeCatalogue.Pack)),
            Holder(new SafeAreaSetter()));

    /// <summary>The start of a scene: its registry, sound, ads, camera, background and message window.</summary>
    public static Node Stage(string name, References references, bool hasAds = true, bool closesOnBackKey = false)
    {
        references.GameAvatars = Art.Avatars;
        references.InfoPopUp = Informers.Message("Notice_Title", out var infoDialog, closesOnBackKey: closesOnBackKey);
        return new Node(name).Containing(
            Holder(references),
            Holder(new SoundController(Application.Current.Mixer)),
            Holder(new AdInitializer { Enabled = hasAds }),
            Background(),
            Camera(),
            Screen(Layers.Message, infoDialog));
    }

    private static Sprite Background()
    {
        var sprite = Backdrop.Still(null).Named(nameof(GameBackground));
        return sprite.With(new GameBackground(sprite));
    }

    private static Node Camera()
    {
        var camera = new Camera { OrthographicSize = CameraAdjuster.RefCamSize };
        var adjuster = new CameraAdjuster();
        return Holder(new GameCamera(camera, adjuster)).With(camera, adjuster, new SafeAreaCameraSetter(camera));
    }
}
