using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Shared;

/// <summary>What duels and tournaments are staged with: framed avatars, rays and a shower of coins.</summary>
internal static class Showpieces
{
    private const float PopTime = 0.4f;
    private const float RimShare = 0.04f;
    private const int CoinCount = 22;

    /// <summary>An avatar in a rim of paper.</summary>
    public static Box Portrait(float side, out Image avatar) => new Box(Palette.Paper, Corners.Pill)
        .Sized(side)
        .Containing(avatar = Picture(Art.UnknownAvatar, side * (1 - (2 * RimShare))));

    public static Box PlayerPortrait(float side) => Portrait(side, out var avatar).With(new PlayerAvatar(avatar));

    /// <summary>Slowly turning light, to go behind something. It takes no room in a layout.</summary>
    public static Element Rays(float side, Color color) => Overlay(
        new Image(Art.Emblem("rays")) { Color = color }.Sized(side).With(new RotationEffect(12, isClockWise: true)),
        new Image(Art.Emblem("glow")) { Color = color }.Sized(side))
        .Sized(0);

    /// <summary>Coins that keep falling across the whole screen.</summary>
    public static Element CoinShower() => Overlay([.. Enumerable.Range(0, CoinCount).Select(FallingCoin)]).Sized(0);

    public static Tween Pop(Node node, float from = 0) => node.Scaled(from).ScaleTo(1, PopTime).Eased(Ease.OutBack);

    /// <summary>Springs up whenever it is shown.</summary>
    public static T PoppingIn<T>(this T node, float delay = 0)
        where T : Node => node.With(new Animator().Entry(() => Pop(node).Delayed(delay)));

    private static Image FallingCoin(int index)
    {
        // Steps that share no factor with the count scatter the coins' sizes and starts without clumping.
        var (near, late) = (Scatter(step: 7), Scatter(step: 13));
        var x = (Scatter(step: 1) - 0.5f) * LayoutSize.X;
        var reach = LayoutSize.Y * 0.7f;
        var coin = Emblem("coin", float.Lerp(44, 88, near));
        return coin.With(new Animator().Entry(() => coin.At(x, -reach)
            .Animate(float.Lerp(3.2f, 2, near), Fall).Eased(Ease.Linear).Delayed(late * 1.6f).Looped(Tween.Forever)));

        float Scatter(int step) => ((index * step % CoinCount) + 0.5f) / CoinCount;

        void Fall(float progress) => coin.At(x, float.Lerp(-reach, reach, progress)).Rotated((late - 0.5f) * 900 * progress);
    }
}
