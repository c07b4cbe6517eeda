namespace Quorvant.Qorn;

/// <summary>A data asset that knows which scene change to ask for, so that a button can hold one.</summary>
public abstract class LoadRequestAssetBase
{
    public abstract void Load();
}
