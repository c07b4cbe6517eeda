namespace Quorvant.Qorn;

/// <summary>
/// Keeps all pointer events from the player while any part of the game asks for it. Whoever requests a block must revoke
/// it, also when removed or deactivated mid-way.
/// </summary>
public sealed class PlayerInputController : SceneSingleton<PlayerInputController>
{
    [Required]
    internal Component eventSystem = null!;
    internal Component?[] raycasters = [];

    private readonly HashSet<BlockingRequest> blockingRequests = [];

    /// <summary>For components that poll pointers themselves, and so must stand still during a block.</summary>
    public static bool InputEnabled => instance is not { blockingRequests.Count: > 0 };

    public IReadOnlyCollection<BlockingRequest> BlockingRequests => blockingRequests;

    /// <summary>Returns whether a new request was added: a source holds one at most.</summary>
    public static bool RequestInputBlock(object source)
    {
        if (instance is not { } controller) return false;
        ArgumentNullException.ThrowIfNull(source);

        if (!controller.blockingRequests.Add(new BlockingRequest(source)))
        {
            Log.Warning($"Duplicate blocking request issues by: {source}", source as Component);
            return false;
        }

        controller.SwitchInput(on: false);
        return true;
    }

    /// <summary>A source that holds no block may call this too.</summary>
    public static void RevokeInputBlock(object source)
    {
        if (instance is not { } controller) return;
        ArgumentNullException.ThrowIfNull(source);

        controller.blockingRequests.Remove(new BlockingRequest(source));
        controller.SwitchInput(on: controller.blockingRequests.Count == 0);
    }

    public void EnableInput_Button()
    {
        blockingRequests.Clear();
        SwitchInput(on: true);
    }

    /// <summary>Input stays off until the next request or revocation.</summary>
    public void DisableInput_Button()
    {
        blockingRequests.Clear();
        SwitchInput(on: false);
    }

    private void SwitchInput(bool on)
    {
        eventSystem.Enabled = on;
        foreach (var raycaster in raycasters) raycaster?.Enabled = on;
    }
}
