namespace Quorvant.Qorn;

/// <summary>Shows a small number as one of a row of pictures, one for each number from 0.</summary>
public sealed class NumberImageDisplay : Component
{
    internal SceneObject[] numbers = [];

    public void SetNumber(int number)
    {
        for (var i = 0; i < numbers.Length; i++) numbers[i].Active = i == number;
    }
}
