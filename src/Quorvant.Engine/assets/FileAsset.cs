namespace Quorvant.Engine;

/// <summary>An asset that is opened quickly, so that a scene can be built around it, and decoded later.</summary>
public abstract class FileAsset : Asset
{
    private readonly Lock gate = new();
    private volatile bool decoded;

    /// <summary>Decodes now unless that has been done, waiting for a worker thread that is at it.</summary>
    public void EnsureDecoded()
    {
        if (decoded) return;
        lock (gate)
        {
            if (decoded || !this.IsAlive) return;
            Decode();
            decoded = true;
        }
    }

    /// <summary>Decodes on a worker thread, ahead of the asset's first use, with what a device would otherwise make of it then.</summary>
    internal void DecodeAhead()
    {
        EnsureDecoded();
        lock (gate)
        {
            if (this.IsAlive) PrepareAhead();
        }
    }

    /// <summary>The slow part of loading. It may run on a worker thread, so it must not touch the world.</summary>
    protected abstract void Decode();

    /// <summary>Makes, on the worker thread that decoded it, what the device will want at the asset's first use.</summary>
    protected virtual void PrepareAhead() { }

    private protected sealed override void Release()
    {
        lock (gate) OnReleased();
    }
}
