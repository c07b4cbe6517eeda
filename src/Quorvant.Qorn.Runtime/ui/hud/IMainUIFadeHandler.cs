namespace Quorvant.Qorn.UI;

/// <summary>A component inside the in-room interface that must react when the interface fades out or in.</summary>
public interface IMainUIFadeHandler
{
    void OnFadeOut();

    void OnFadeIn();
}
