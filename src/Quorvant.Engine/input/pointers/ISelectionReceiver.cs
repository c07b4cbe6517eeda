namespace Quorvant.Engine;

/// <summary>Makes its object the selected one when pressed, until the next press somewhere else.</summary>
public interface ISelectionReceiver
{
    void OnSelected() { }

    void OnDeselected() { }
}
