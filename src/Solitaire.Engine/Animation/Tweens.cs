namespace Solitaire.Engine.Animation;

/// <summary>Starts tweens on a node. Durations are in seconds; the ease is <see cref="Ease.OutQuad"/> unless set.</summary>
public static class Tweens
{
    extension(Node node)
    {
        /// <summary>Calls back with the eased progress from 0 to 1.</summary>
        public Tween Animate(float duration, Action<float> apply) =>
            new ValueTween<float>(node, duration, static () => 0, (_, t) => apply(t));

        /// <summary>Takes a number from the value it has when the tween begins to another.</summary>
        public Tween Animate(Func<float> read, Action<float> write, float to, float duration) =>
            new ValueTween<float>(node, duration, read, (from, t) => write(float.Lerp(from, to, t)));

        /// <summary>Moves to a <see cref="Node.WorldPosition"/>.</summary>
        public Tween MoveTo(Vector2 to, float duration) =>
            node.Animate(() => node.WorldPosition, value => node.WorldPosition = value, to, duration);

        /// <summary>Moves to a local <see cref="Node.Position"/>.</summary>
        public Tween ShiftTo(Vector2 to, float duration) =>
            node.Animate(() => node.Position, value => node.Position = value, to, duration);

        public Tween ScaleTo(float to, float duration) =>
            node.Animate(() => node.Scale, value => node.Scale = value, new Vector2(to), duration);

        public Tween FadeTo(float to, float duration) =>
            node.Animate(() => node.Alpha, value => node.Alpha = value, to, duration);

        public Tween RotateTo(float degrees, float duration) =>
            node.Animate(() => node.Rotation, value => node.Rotation = value, degrees, duration);

        public Tween TurnTo(float degrees, float duration) =>
            node.Animate(() => node.Turn, value => node.Turn = value, degrees, duration);

        /// <summary>Moves to a world position in one arc that rises <paramref name="power"/> above the way there.</summary>
        public Tween JumpTo(Vector2 to, float power, float duration) =>
            new ValueTween<Vector2>(node, duration, () => node.WorldPosition, (from, t) => node.WorldPosition = new Vector2(
                float.Lerp(from.X, to.X, t),
                float.Lerp(from.Y, to.Y, Ease.OutQuad.At(t)) + (power * 4 * t * (1 - t))));

        /// <summary>Swings to either side <paramref name="vibrato"/> times a second, and ends where it began.</summary>
        public Tween Shake(Vector2 strength, int vibrato, float duration)
        {
            var swings = MathF.Round(vibrato * duration);
            return new ValueTween<Vector2>(
                node, duration, () => node.Position, (rest, t) => node.Position = rest + (strength * float.SinPi(swings * t)))
                .Eased(Ease.Linear);
        }

        /// <summary>Swells to a scale and shrinks back to 1, taking <paramref name="halfTime"/> each way.</summary>
        public Tween Pulse(float scale, float halfTime) => node.Sequence()
            .Then(node.ScaleTo(scale, halfTime).Eased(Ease.InOutSine))
            .Then(node.ScaleTo(1, halfTime).Eased(Ease.InOutSine));

        public Sequence Sequence() => new(node);

        public void KillTweens() => Application.Current.Tweens.ForEachOn(node, static tween => tween.Kill());

        /// <summary>Finishes the node's playing tweens at once. Those that their end actions start play on.</summary>
        public void CompleteTweens(bool withEndActions = true) =>
            Application.Current.Tweens.ForEachOn(node, tween =>
            {
                if (!tween.IsPaused)
                {
                    tween.Complete(withEndActions);
                }
            });

        private ValueTween<Vector2> Animate(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
            new(node, duration, read, (from, t) => write(t == 1 ? to : Vector2.Lerp(from, to, t)));
    }
}
