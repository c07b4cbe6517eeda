namespace Quorvant.Qorn;

/// <summary>
/// The marker paint of an item's model: loaded from the save file once the model knows its item, and put back into the save
/// file whenever the model goes away and whenever the save file is written while the model is shown.
/// </summary>
public sealed class MarkerToolItem : Component, IInitializeHandler
{
    private const string LogPrefix = "[Marker Tool] ";

    // A picture larger than this on either side cannot be paint of ours: only a damaged save holds one.
    private const int MaxPictureSide = 4096;

    internal bool useOverrideSaveID;
    internal string overrideSaveID = "";

    private PaintableTexture[] targetTextures = [];
    private string itemID = "";

    // The state last loaded or stored: another model of the same save ID may have stored a newer one since.
    private MarkerToolSaveState? syncedState;

    // What a texture that failed to load was loaded from, kept so that its blank stand-in never replaces it.
    private byte[]?[] unloaded = [];

    public bool UseOverrideSaveID => useOverrideSaveID;

    public string OverrideSaveID => overrideSaveID;

    public string SaveID => useOverrideSaveID ? overrideSaveID : itemID;

    public void Initialize(string itemID)
    {
        // A model that changes into another item keeps the strokes it carries: they become the new item's paint.
        var changing = this.itemID.Length > 0;
        this.itemID = itemID;
        if (changing)
        {
            SaveData();
            return;
        }

        try
        {
            SetUp();
            LoadData();
        }
        catch (Exception exception)
        {
            Log.Error(LogPrefix + "Exception encountered while initializing: " + exception.Message, this);
        }
    }

    public void LoadData()
    {
        if (!SaveFile.Current.GetMarkerToolState(out var state, SaveID)) return;

        syncedState = state;
        for (var i = 0; i < state.MarkerToolTextures.Length && i < targetTextures.Length; i++)
        {
            if (state.MarkerToolTextures[i]?.PaintedTexture is not { } png) continue;

            unloaded[i] = null;
            try
            {
                if (!FitsPicture(png)) throw new InvalidDataException("the picture is too large");
                targetTextures[i].LoadPng(png);
            }
            catch (InvalidDataException exception)
            {
                unloaded[i] = png;
                Log.Error($"{LogPrefix}Paint {i} of '{SaveID}' could not be loaded: {exception.Message}", this);
            }
        }
    }

    protected override void OnActivated()
    {
        SaveFile.Saving += SaveData;
        if (SaveFile.current is { } file && file.GetMarkerToolState(out var state, SaveID) && state != syncedState) LoadData();
    }

    protected override void OnDeactivated()
    {
        SaveFile.Saving -= SaveData;
        SaveData();
    }

    private void SetUp()
    {
        targetTextures = [.. Owner.GetAllBelow<Paintable>(includeInactive: true).Select(static paintable => paintable.Texture)];
        unloaded = new byte[]?[targetTextures.Length];
        if (targetTextures.Length == 0) Log.Warning($"{LogPrefix}The mesh of '{Owner.Name}' has no paintable texture.", this);
    }

    private void SaveData()
    {
        if (SaveFile.current is not { } file || itemID.Length == 0) return;

        var state = new MarkerToolSaveState
        {
            MarkerToolTextures = [.. targetTextures.Select((texture, i) => new MarkerToolTexture(unloaded[i] ?? texture.EncodePng()))],
        };
        file.SetMarkerToolState(state, SaveID);
        syncedState = state;
    }

    private static bool FitsPicture(byte[] png)
    {
        // The width and height stand big-endian in the header chunk, right after the signature and the chunk's length and type.
        if (png.Length < 24) return true;
        var width = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
        var height = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));
        return width is > 0 and <= MaxPictureSide && height is > 0 and <= MaxPictureSide;
    }
}
