using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>
/// The handwriting on a notebook page, kept as text keys so that it is written in the player's language: each line
/// becomes a label in the handwriting face on a canvas lying on the page, and follows every change of language.
/// </summary>
public sealed class PageWriting : Component
{
    internal FontFamily? font;
    internal PageLine[] lines = [];

    // Drawn a hair in front of the paper, so that the writing never sinks into a bent page's surface.
    internal float lift = 0.0005f;

    public IReadOnlyList<Label> Labels { get; private set; } = [];

    protected override void OnCreated()
    {
        var sheet = Owner.AddChild("Writing", new AnchoredRect { Size = Vector2.Zero });
        sheet.Transform.LocalPosition = new Vector3(0, 0, -lift);
        sheet.Layer = Owner.Layer;
        sheet.Add(new Canvas { Space = CanvasSpace.World });

        var labels = new List<Label>();
        foreach (var line in lines)
        {
            var text = sheet.AddChild(line.Key, AnchoredRect.Pinned(new Vector2(0.5f, 0.5f), line.Position, line.Size));
            text.Layer = Owner.Layer;
            var label = text.Add(new Label { Font = font, Size = line.LetterSize, MinSize = 0 });
            text.Add(new LocalizedText { target = label, key = line.Key });
            labels.Add(label);
        }

        Labels = labels;
    }
}
