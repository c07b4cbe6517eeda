/*
 * Pins down the order of the parts of a frame by letting each part write a word into one shared
 * journal. A first Step brings the long-lived components past their first frame; then one-off work
 * is queued, the journal is cleared, and a second Step is recorded and compared as a whole. Parts
 * without a hook of their own are caught indirectly: particles by their count, drawing by a
 * renderer that only takes notes.
 */
namespace Quorvant.Engine.Tests;

public sealed class FrameOrderTests : IDisposable
{
    /// <summary>
    /// Static so that the nested components can reach it without being handed a reference; the
    /// constructor empties it for each test.
    /// </summary>
    private static readonly List<string> Journal = [];

    /// <summary>
    /// A frame as long as a physics step makes one physics step fall into the recorded frame.
    /// </summary>
    private readonly TestWorld world = new(new HeadlessHost { FrameSeconds = Clock.PhysicsStep, Renderer = new DrawingRenderer() });

    public FrameOrderTests() => Journal.Clear();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_frame_runs_its_parts_in_the_fixed_order()
    {
        // Physics steps and frame hooks start in a component's second frame, after its first-frame hook.
        var stage = world.Add(new NormalStage { Emitter = world.Add(new ParticleEmitter { Rate = 1000 }) });
        // Added after the normal stage and before the pointer stage, the reverse of the order
        // expected below, so the result must come from Phase and not from the order of adding.
        world.Add(new EventStage());
        world.Add(new PointerStage());
        Tweens.Between(0, 1, 10, _ => Journal.Add("tween"));
        // The clip's setter doubles as a check: had the particles moved before the animator ran,
        // the text would differ and the comparison fail.
        var clip = new AnimationClip("Note") { Loops = true }.Float<SceneObject>("", (_, _) => Journal.Add(stage.ParticlesMoved ? "animator after particles" : "animator"), Curve.Linear());
        world.Add(new ClipPlayer { Clips = [clip] });
        world.Scene.Add("layout", new AnchoredRect()).Add(new LayoutStage());
        world.Step();

        // Added after the warm-up, so that its first-frame hook falls into the recorded frame.
        world.Add(new Newcomer());
        stage.StartRoutine(Steps());
        stage.CallAfter(0, () => Journal.Add("delayed call"));
        // Destroyed before the step, yet "removed" is expected last, since removal waits for the
        // end of the frame.
        world.Add(new Doomed()).Owner.Destroy();
        world.Host.Input.MoveMouse(new Vector2(7, 7));
        // Drops the notes of the warm-up and of the preparations above.
        Journal.Clear();

        world.Step();

        Assert.Equal(
            [
                "physics with the mouse at 7", "first frame", "pointer handlers", "event system", "frame", "routine", "delayed call",
                "tween", "animator", "particles", "late frame", "layout", "draw", "end of frame", "removed",
            ],
            Journal);

        static IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            Journal.Add("routine");
            yield return Wait.EndOfFrame;
            Journal.Add("end of frame");
        }
    }

    private sealed class NormalStage : Component
    {
        private int particlesBeforeLateFrame;

        public ParticleEmitter? Emitter { get; set; }

        /// <summary>
        /// True once particles have been born since this component's OnFrame, which stores the
        /// count to compare with.
        /// </summary>
        public bool ParticlesMoved => Emitter!.ParticleCount > particlesBeforeLateFrame;

        protected internal override void OnPhysicsStep() => Journal.Add($"physics with the mouse at {Input.Mouse.Position.X}");

        protected internal override void OnFrame()
        {
            Journal.Add("frame");
            particlesBeforeLateFrame = Emitter!.ParticleCount;
        }

        protected internal override void OnLateFrame()
        {
            // Particles have no hook to write from, so their step is inferred here: it must have
            // run between OnFrame and OnLateFrame.
            if (ParticlesMoved) Journal.Add("particles");
            Journal.Add("late frame");
        }
    }

    private sealed class Newcomer : Component
    {
        protected override void OnFirstFrame() => Journal.Add("first frame");
    }

    private sealed class PointerStage : Component
    {
        protected internal override FramePhase Phase => FramePhase.Pointers;

        protected internal override void OnFrame() => Journal.Add("pointer handlers");
    }

    private sealed class EventStage : Component
    {
        protected internal override FramePhase Phase => FramePhase.Events;

        protected internal override void OnFrame() => Journal.Add("event system");
    }

    private sealed class LayoutStage : LayoutDriver
    {
        protected internal override void Arrange(LayoutAxis axis)
        {
            // Arrange is called with an axis, and noting one axis keeps a layout pass to a single
            // entry.
            if (axis == LayoutAxis.Horizontal) Journal.Add("layout");
        }

        /// <summary>
        /// Asks anew in each frame, so that the recorded frame has a layout to do.
        /// </summary>
        protected internal override void OnFrame() => Layout.Request(Owner);
    }

    private sealed class Doomed : Component
    {
        protected override void OnRemoved() => Journal.Add("removed");
    }

    private sealed class DrawingRenderer : IRenderer
    {
        public bool IsScreenVisible => true;

        public void Draw(DrawList list, ShaderValues globals) => Journal.Add("draw");

        public void Copy(RenderTexture? source, RenderTexture destination) { }

        public void Present() { }
    }
}
