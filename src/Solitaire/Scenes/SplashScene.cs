/*
 * Assembles the first scene as a list of nodes whose order is the order in which they wake, so
 * moving an entry changes the start-up. The managers come first, then ads and notifications, then
 * a probe of two components and the informers. Last comes the screen with the logo, which carries
 * SplashScreen and SceneLoader.
 */
using Solitaire.Scenes.Shared;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes;

/// <summary>The first scene: the logo, and the managers that live for the whole run, in the order they must wake.</summary>
internal static class SplashScene
{
    private const float FadeTime = 0.15f;

    public static Node Build(GameServices services) => new Node(nameof(SplashScene)).Containing(
        SceneParts.Managers(services.Analytics, services.Crash),
        SceneParts.Holder(new AdController(services.Ads, services.Consent, services.Settings)),
        SceneParts.Holder(new NotificationController(services.Notifications)),
        ScriptOrderProbe(),
        Informers.Canvas(),
        Screen(Layers.Screen, SplashFelt.Build(), FadingIn(Logo.Build(dealCards: true)).Centered().At(0, -80))
            .With(new SplashScreen(), new SceneLoader()));

    private static Node ScriptOrderProbe()
    {
        // The second component is given the first, and its holder follows in the list.
        var first = new TestFirstCalled();
        return new Node(nameof(ScriptOrderProbe)).Containing(
            SceneParts.Holder(first),
            SceneParts.Holder(new TestSecondCalled(first)));
    }

    private static Element FadingIn(Element logo) => logo.With(new Animator().Entry(() => logo.Faded(0).FadeTo(1, FadeTime)));
}
