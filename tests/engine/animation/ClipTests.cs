/*
 * Checks how animators and timelines play clips, by stepping a runtime by hand and reading the
 * pose of one node. xUnit creates a new instance for each test, so no pose or state carries over
 * from one to the next. Time passes only through wait, in steps of a quarter second.
 */
namespace Orvo.Engine.Tests;

public sealed class ClipTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the runtime exists before the node is created in
    /// its scene.
    /// </summary>
    private readonly Runtime runtime = new(TimeProvider.System);
    private readonly Node node = Node.CreateInScene("Box");

    private float x => node.AnchoredPosition.X;

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void AStateStartsAtTheNextUpdateRunsPastOneAndRestartsOnlyWhenAsked()
    {
        var animator = node.Add<Animator>()
            .State("In", new Clip().Move(node, (0, new(-100, 0)), (0.5f, new(100, 0))))
            .State("Grow", new Clip().Scale(node, (0, 1), (1, 3, Ease.Linear)), layer: 1);

        animator.CrossFade("In");
        animator.CrossFade("Grow", layer: 1);
        Assert.Null(animator.CurrentState());
        wait(3);
        // After 0.75 s "In" rests on its last key, while "Grow" has reached 1 + 2 * 0.75 = 2.5.
        // Normalized time is not capped: 0.75 s of a 0.5 s clip gives 1.5.
        Assert.Equal(("In", 100, 2.5f), (animator.CurrentState(), x, node.LocalScale.X));
        Assert.Equal(1.5f, animator.NormalizedTime(), 1e-3f);

        animator.CrossFade("In");
        wait(1);
        Assert.Equal(100, x);

        animator.CrossFade("In", restart: true);
        wait(1);
        // The restarted clip is 0.25 s into its 0.5 s, midway between -100 and 100.
        Assert.Equal(0, x, 1e-3f);
        // "Grow" belongs to layer 1, so asking for it on the default layer throws.
        Assert.Contains("\"Grow\"", Assert.Throws<ArgumentException>(() => animator.CrossFade("Grow")).Message);
    }

    [Fact]
    public void ACrossFadeLeavesFromThePresentPoseByTheShortestTurn()
    {
        node.LocalEulerAngles = new Vector3(0, 0, -20);
        var animator = node.Add<Animator>().State("Rest", new Clip().Turn(node, (0, 0)).MoveX(node, (0, 40)));

        animator.CrossFade("Rest", 0.5f);
        wait(1);

        // Half of the fade has passed, so the turn from -20 to 0 is at -10, which reads as 350.
        Assert.Equal(350, node.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(20, x, 0.01f);
    }

    [Fact]
    public void SwitchingOnAgainUndoesTheClipsAndEntersTheDefaultState()
    {
        var animator = node.Add<Animator>()
            .DefaultState("Idle", new Clip().Scale(node, (0, 2)))
            .State("In", new Clip().MoveX(node, (0.25f, 100)))
            .State("Out", new Clip().MoveX(node, (0.25f, 900)).Scale(node, (0.25f, 0)));
        foreach (var state in new[] { "In", "Out" })
        {
            animator.CrossFade(state);
            wait(1);
        }

        node.Active = false;
        node.Active = true;

        // "Idle" does not touch x, so the 0 shows that the moves of "In" and "Out" were undone. No
        // step is needed for this.
        Assert.Equal(("Idle", 0, 2), (animator.CurrentState(), x, node.LocalScale.X));
    }

    [Fact]
    public void ATimelineEndsAtItsLastPoseAndThenLetsTheScreenRest()
    {
        var timeline = node.Add(new Timeline(new Clip().MoveX(node, (0, 10), (0.5f, 20))));

        timeline.Play();
        Assert.Equal((true, 10), (timeline.IsPlaying, x));
        wait(2);
        Assert.Equal((false, 20), (timeline.IsPlaying, x));

        node.AnchoredPosition = Vector2.Zero;
        // Cleared after the move by hand, so that a redraw asked for by the move itself does not
        // count.
        runtime.NeedsRedraw = false;
        wait(1);
        Assert.False(runtime.NeedsRedraw);
    }

    [Fact]
    public void ALoopingClipWrapsAndRunsItsCuesOncePerRound()
    {
        var cues = 0;
        var clip = new Clip().MoveX(node, (0, 0), (1, 100, Ease.Linear)).Cue(0, () => cues++).Looping();
        node.Add(new Timeline(clip) { AutoPlay = true });

        wait(9);

        // 2.25 s are two rounds and a quarter, with the cue run at 0, 1 and 2 s.
        Assert.Equal((25, 3), (x, cues));
    }

    private void wait(int quarterSeconds)
    {
        // A quarter is exact in binary, so sums of steps carry no rounding error and many results
        // can be compared exactly.
        for (var step = 0; step < quarterSeconds; step++)
            runtime.Step(0.25f);
    }
}
