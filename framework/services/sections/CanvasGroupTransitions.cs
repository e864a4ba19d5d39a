/*
 * Builds queueable steps that animate a canvas group in or out, one nested class per effect. Each
 * In goes through snapThen, which queues a jump to the hidden state and then a tween to the shown
 * one; each Out is a single tween to the hidden state. Fade works on the group's alpha, the others
 * on the scale, rotation or position of its node. An effect touches nothing but its own
 * properties, so a group hidden by one should be shown by the same one: Pop.In after Fade.Out
 * leaves the alpha at 0.
 */
namespace Orvo.Sections;

/// <summary>
/// The stock of show and hide steps for sections and popups. Nothing changes until a step plays: then an "in" snaps to
/// the hidden state first, while an "out" starts from wherever the group is.
/// </summary>
public static class CanvasGroupTransitions
{
    public static class Fade
    {
        private const float AlphaOut = 0;
        private const float AlphaIn = 1;

        public static IQueueable In(CanvasGroup group, float duration) =>
            snapThen(() => group.Alpha = AlphaOut, group.FadeTo(AlphaIn, duration).Eased(Ease.OutCubic));

        public static IQueueable Out(CanvasGroup group, float duration) =>
            Q.Tween(group.FadeTo(AlphaOut, duration).Eased(Ease.InCubic));
    }

    public static class Pop
    {
        /// <summary>
        /// The hidden state is a smaller group, not an invisible one: Out ends at 0.35 of full
        /// scale with the alpha untouched.
        /// </summary>
        private static readonly Vector3 Hide = new(0.35f);

        /// <summary>
        /// OutBack overshoots the full size a little before it settles there, which gives the pop.
        /// </summary>
        public static IQueueable In(CanvasGroup group, float duration) => scaleIn(group, Hide, duration, Ease.OutBack);

        public static IQueueable Out(CanvasGroup group, float duration) =>
            scaleOut(group, Hide, duration, Ease.InCubic);
    }

    public static class Bounce
    {
        private static readonly Vector3 Hide = new(0.1f, 0.1f, 1);

        public static IQueueable In(CanvasGroup group, float duration) =>
            scaleIn(group, Hide, duration, Ease.OutBounce);

        public static IQueueable Out(CanvasGroup group, float duration) =>
            scaleOut(group, Hide, duration, Ease.InBounce);
    }

    public static class Fold
    {
        /// <summary>
        /// Just the width shrinks, to a quarter; the height stays full.
        /// </summary>
        private static readonly Vector3 Hide = new(0.25f, 1, 1);

        public static IQueueable In(CanvasGroup group, float duration) => scaleIn(group, Hide, duration, Ease.InBounce);

        public static IQueueable Out(CanvasGroup group, float duration) =>
            scaleOut(group, Hide, duration, Ease.InBounce);
    }

    public static class Stretch
    {
        /// <summary>
        /// Flattens the group to half its width and a hundredth of its height: 200 by 100 shrinks
        /// to 100 by 1.
        /// </summary>
        private static readonly Vector3 Hide = new(0.5f, 0.01f, 1);

        public static IQueueable In(CanvasGroup group, float duration) => scaleIn(group, Hide, duration, Ease.OutCubic);

        public static IQueueable Out(CanvasGroup group, float duration) =>
            scaleOut(group, Hide, duration, Ease.InCubic);
    }

    public static class Flip
    {
        /// <summary>
        /// A quarter turn about the y axis sets a flat group edge-on. In starts from this state and
        /// Out returns to it, so the group leaves by the way it came.
        /// </summary>
        private static readonly Quaternion OutState = Euler.ToRotation(new Vector3(0, -90, 0));
        private static readonly Vector3 OutSize = new(0.25f);

        public static IQueueable In(CanvasGroup group, float duration) =>
            snapThen(
                () => (group.Node.LocalRotation, group.Node.LocalScale) = (OutState, OutSize),
                turn(group, Quaternion.Identity, duration)
                    .Join(group.Node.ScaleTo(Vector3.One, duration))
                    .Eased(Ease.OutCubic)
            );

        public static IQueueable Out(CanvasGroup group, float duration) =>
            Q.Tween(turn(group, OutState, duration).Join(group.Node.ScaleTo(OutSize, duration)).Eased(Ease.InCubic));
    }

    public static class HorizontalFlip
    {
        /// <summary>
        /// The two ends differ, so the group keeps turning the same way: from 90 to 0 degrees on
        /// the way in, and from 0 to -90 on the way out. The snap in In puts it back to 90 for the
        /// next showing.
        /// </summary>
        private static readonly Quaternion InFromState = Euler.ToRotation(new Vector3(90, 0, 0));
        private static readonly Quaternion OutToState = Euler.ToRotation(new Vector3(-90, 0, 0));

        public static IQueueable In(CanvasGroup group, float duration) =>
            snapThen(
                () => group.Node.LocalRotation = InFromState,
                turn(group, Quaternion.Identity, duration).Eased(Ease.OutCubic)
            );

        public static IQueueable Out(CanvasGroup group, float duration) =>
            Q.Tween(turn(group, OutToState, duration).Eased(Ease.InCubic));
    }

    /// <summary>Slides between the parent's pivot and a point one parent's size away in the given direction.</summary>
    public static class Move
    {
        /// <summary>
        /// The start point is worked out inside the snap, so it uses the parent's size at the
        /// moment of playing.
        /// </summary>
        public static IQueueable In(CanvasGroup group, Vector3 direction, float duration) =>
            snapThen(
                () => group.Node.LocalPosition = outPosition(group, direction),
                group.Node.MoveLocalTo(Vector3.Zero, duration).Eased(Ease.OutCubic)
            );

        /// <summary>
        /// The end point is worked out when the step is built, so a parent resized between building
        /// and playing does not move it.
        /// </summary>
        public static IQueueable Out(CanvasGroup group, Vector3 direction, float duration) =>
            Q.Tween(group.Node.MoveLocalTo(outPosition(group, direction), duration).Eased(Ease.InCubic));

        /// <summary>
        /// With the direction (1, 0, 0) and a parent of 800 by 600 this gives (800, 0, 0). The
        /// direction's z is dropped, and a node without a parent is measured by its own size.
        /// </summary>
        private static Vector3 outPosition(CanvasGroup group, Vector3 direction) =>
            new(direction.XY() * (group.Node.Parent ?? group.Node).Size, 0);
    }

    /// <summary>
    /// The tweens name just their end value, so the snap has to play first to give them the hidden
    /// state as their start. It is passed as a delegate because running it here would hide the
    /// group while the step is still being built.
    /// </summary>
    private static IQueueable snapThen(Action snap, Tween tween) => Q.Script(Q.Delegation(snap), Q.Tween(tween));

    /// <summary>
    /// Ends at a scale of one on each axis, whatever scale the node had before.
    /// </summary>
    private static IQueueable scaleIn(CanvasGroup group, Vector3 from, float duration, Ease ease) =>
        snapThen(() => group.Node.LocalScale = from, group.Node.ScaleTo(Vector3.One, duration).Eased(ease));

    /// <summary>
    /// Has no snap, so an Out that interrupts an In shrinks from the scale reached so far.
    /// </summary>
    private static IQueueable scaleOut(CanvasGroup group, Vector3 to, float duration, Ease ease) =>
        Q.Tween(group.Node.ScaleTo(to, duration).Eased(ease));

    /// <summary>
    /// Returns a sequence rather than a bare tween so that Flip can join its scaling to the turn
    /// and ease both together.
    /// </summary>
    private static TweenSequence turn(CanvasGroup group, Quaternion to, float duration) =>
        new TweenSequence().Append(group.Node.RotateTo(to, duration));
}
