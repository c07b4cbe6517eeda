namespace Quorvant.Qorn;

/// <summary>Switches a hidden extra on or off each time the ghost gives the answer that belongs to it.</summary>
public sealed class GhostboardEasterEggTrigger : Component
{
    internal ResponseEasterEggLookup lookup = new();

    protected override void OnActivated() => Ghostboard.ValidInput += OnValidInput;

    protected override void OnDeactivated() => Ghostboard.ValidInput -= OnValidInput;

    private void OnValidInput(Ghostboard.ValidInputEventArgs input)
    {
        if (lookup.TryGet(input.Response, out var egg)) egg.Toggle();
    }

    /// <summary>Which answer switches which extra.</summary>
    public sealed class ResponseEasterEggLookup : LookupTable<GhostResponseData, EasterEgg>;
}
