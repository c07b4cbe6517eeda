namespace Quorvant.Engine;

/// <summary>A texture cut into a grid of frames that particles show one after another as they age.</summary>
/// <param name="FrameOverLife">The fraction of the frames reached over the fraction of its life lived; evenly without one.</param>
/// <param name="Cycles">How many times a particle runs through its frames in its life.</param>
/// <param name="ByRow">Whether each particle keeps to one row, drawn at random, instead of running through the whole grid.</param>
public sealed record ParticleSheet(int Columns, int Rows, Curve? FrameOverLife = null, int Cycles = 1, bool ByRow = false)
{
    /// <summary>The part of the texture that the particle shows now, measured from the texture's top left.</summary>
    public Rect FrameOf(in Particle particle)
    {
        var frames = ByRow ? Columns : Columns * Rows;
        var reached = FrameOverLife?.Evaluate(particle.AgeFraction) ?? particle.AgeFraction;
        var frame = Maths.Wrap((int)MathF.Floor(reached * Cycles * frames), frames);
        var (column, row) = ByRow ? (frame, particle.SheetRow) : (frame % Columns, frame / Columns);
        return new Rect((float)column / Columns, (float)row / Rows, 1f / Columns, 1f / Rows);
    }
}
