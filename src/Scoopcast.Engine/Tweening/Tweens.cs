/*
 * Builds the ready-made tweens and stops running ones. Apart from Sequence, the starters come down
 * to a ValueTween, which gets an owner, a subject and a pair of functions that read and write it
 * as a Vector4. TweenNode does this for node properties, Trace for movements that follow a formula
 * from a start value. That start is read when the tween first shows, not when it is made. Killing
 * and IsTweening search the runner of App.Current, which passes over nested and inactive tweens.
 */
namespace Scoopcast.Engine;

/// <summary>Starts and kills tweens. A tween belongs to the node of the element that it is started on.</summary>
public static class Tweens
{
    /// <summary>Kills every tween that carries <paramref name="id"/>.</summary>
    public static void Kill(object id, bool complete = false) => KillAll(tween => id.Equals(tween.Id), complete);

    /// <summary>
    /// The graphic is passed twice: as the owner, whose destruction ends the writing, and as the
    /// subject. Alpha fills all four parts of the vector, but only X is written back.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        new ValueTween<Graphic>(
            graphic,
            graphic,
            static graphic => new Vector4(graphic.Alpha),
            static (graphic, value) => graphic.Alpha = value.X,
            new Vector4(to),
            seconds
        );

    public static Tween TweenAlpha(this FadeGroup group, float to, float seconds) =>
        new ValueTween<FadeGroup>(
            group,
            group,
            static group => new Vector4(group.Alpha),
            static (group, value) => group.Alpha = value.X,
            new Vector4(to),
            seconds
        );

    /// <summary>
    /// FindAll returns a new list, so tweens that start or end because of a Kill do not disturb
    /// this loop. A tween nested in a sequence is not matched, even by its own id.
    /// </summary>
    private static void KillAll(Predicate<Tween> match, bool complete)
    {
        foreach (var tween in App.Current.Tweens.FindAll(match))
            tween.Kill(complete);
    }

    extension(IElement element)
    {
        // Ownership goes by node, so tweens started on another element of the same node count too.
        // Paused ones count, nested ones do not. Each read builds a list.
        public bool IsTweening => App.Current.Tweens.FindAll(tween => tween.Owner == element.Node).Count > 0;

        /// <summary>Kills the tweens and sequences that belong to the element's node.</summary>
        public void KillTweens(bool complete = false) => KillAll(tween => tween.Owner == element.Node, complete);

        public Sequence Sequence() => new(element);

        // The start is given, so the tween sets out from it whatever the value is now. A relative
        // tween adds the two: from 2 and to 3 end at 5.
        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            element.TweenValue(() => from, write, to, seconds);

        // The reader runs once, at the first step, and its result serves every loop; what others
        // write to the value meanwhile is overwritten.
        public Tween TweenValue(Func<float> read, Action<float> write, float to, float seconds) =>
            new ValueTween<(Func<float> Read, Action<float> Write)>(
                element,
                (read, write),
                static way => new Vector4(way.Read()),
                static (way, value) => way.Write(value.X),
                new Vector4(to),
                seconds
            );

        public Tween TweenVector(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
            new ValueTween<(Func<Vector2> Read, Action<Vector2> Write)>(
                element,
                (read, write),
                static way => new Vector4(way.Read(), 0, 0),
                static (way, value) => way.Write(new Vector2(value.X, value.Y)),
                new Vector4(to, 0, 0),
                seconds
            );

        /// <summary>Moves to a world position.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) =>
            element.TweenNode(static node => node.Position, static (node, value) => node.Position = value, to, seconds);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            element.TweenNode(
                static node => node.LocalPosition,
                static (node, value) => node.LocalPosition = value,
                to,
                seconds
            );

        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            element.TweenNode(
                static node => node.AnchoredPosition,
                static (node, value) => node.AnchoredPosition = value,
                to,
                seconds
            );

        /// <summary>Moves the anchored position sideways.</summary>
        public Tween TweenX(float to, float seconds) =>
            element.TweenNode(static node => node.X, static (node, value) => node.X = value, to, seconds);

        public Tween TweenY(float to, float seconds) =>
            element.TweenNode(static node => node.Y, static (node, value) => node.Y = value, to, seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            element.TweenNode(static node => node.Scale, static (node, value) => node.Scale = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => element.TweenScale(new Vector2(to), seconds);

        /// <summary>Turns through every degree between the two angles, so 0 to 720 is two turns.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            element.TweenNode(static node => node.Rotation, static (node, value) => node.Rotation = value, to, seconds);

        /// <summary>Moves to a world position in an arc that rises <paramref name="height"/> above the straight way.</summary>
        public Tween TweenJump(Vector2 to, float height, float seconds) =>
            element.Trace(
                () => element.Node.Position,
                (from, t) =>
                    element.Node.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t)),
                seconds
            );

        /// <summary>Swells by <paramref name="amount"/> and wobbles back to the scale it had.</summary>
        public Tween TweenPunch(float amount, float seconds, int swings = 3) =>
            element.Trace(
                () => element.Node.Scale,
                (from, t) => element.Node.Scale = from * (1 + amount * Wobble(t, swings)),
                seconds
            );

        /// <summary>Rattles up to <paramref name="reach"/> either way and settles where it was.</summary>
        public Tween TweenShake(Vector2 reach, float seconds, int swings = 8) =>
            element.Trace(
                () => element.Node.AnchoredPosition,
                (from, t) =>
                    element.Node.AnchoredPosition =
                        from + reach * new Vector2(Wobble(t, swings), Wobble(t, swings + 3)),
                seconds
            );

        // The subject carries the node with its accessors, so a tween costs one object whatever it moves.
        private Tween TweenNode(Func<Node, Vector2> read, Action<Node, Vector2> write, Vector2 to, float seconds) =>
            new ValueTween<(Node Node, Func<Node, Vector2> Read, Action<Node, Vector2> Write)>(
                element,
                (element.Node, read, write),
                static way => new Vector4(way.Read(way.Node), 0, 0),
                static (way, value) => way.Write(way.Node, new Vector2(value.X, value.Y)),
                new Vector4(to, 0, 0),
                seconds
            );

        private Tween TweenNode(Func<Node, float> read, Action<Node, float> write, float to, float seconds) =>
            new ValueTween<(Node Node, Func<Node, float> Read, Action<Node, float> Write)>(
                element,
                (element.Node, read, write),
                static way => new Vector4(way.Read(way.Node)),
                static (way, value) => way.Write(way.Node, value.X),
                new Vector4(to),
                seconds
            );

        // Hands show the start value and a t that runs from 0 to 1. A formula whose extra term is
        // 0 at t = 1 ends exactly on its goal: TweenJump with height 100 adds 75 at t = 0.25, 100
        // at 0.5 and 0 at 1.
        private Tween Trace(Func<Vector2> readStart, Action<Vector2, float> show, float seconds)
        {
            // Kept outside the lambda so that each step and loop measures from the same place, not
            // from the last step's result.
            Vector2? start = null;
            // Linear replaces the default OutQuad, so t is the plain share of the time that has
            // passed.
            return element.TweenValue(0, 1, seconds, t => show(start ??= readStart(), t)).Eased(Ease.Linear);
        }
    }

    /// <summary>
    /// A sine of as many half waves as there are swings, under an envelope that falls from 1 to 0,
    /// so both ends give 0. With 3 swings it is about 0.83 at t = 1/6, -0.5 at 1/2 and 0.17 at 5/6.
    /// TweenShake gives Y three more swings than X to keep the axes out of step.
    /// </summary>
    private static float Wobble(float t, int swings) => MathF.Sin(t * MathF.PI * swings) * (1 - t);
}
