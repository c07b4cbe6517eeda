using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// The winter rose from the grave, stripped petal by petal in the item view. The petal to pull next trembles; pulling
/// any other makes the rose shudder and grow every petal back. Its progress shares the grave lock's record, but the
/// rose itself never solves anything.
/// </summary>
public sealed class RIPRose : SaveableInteractionElement<RIPCombinationLockSaveData>
{
    public const float RoseShakeMax = 2;
    public const float RoseShakeSpeed = 0.1f;
    public const float RoseShakeDuration = 1;
    public const float RosePetalShakeMax = 2;
    public const float RosePetalShakeSpeed = 0.8f;
    public const float InitialPetalPullForce = 1.6f;
    public const float PetalDrag = 6;
    public const float InitialPetalPullTorque = 1;
    public const float PetalFadeDuration = 1;

    private static readonly ShaderProperty BaseBlendProgress = new("_BaseBlendProgress");
    private static readonly ShaderProperty Alpha = new("_Alpha");

    [Required]
    internal Transform petalCopyParent = null!;

    /// <summary>The petals in the order they must be pulled, each built where it grows on the rose.</summary>
    internal Template<RIPRosePetal>[] roseCombination = [];
    internal SoundEffect? pullSoundEffect;

    private RIPRosePetal[]? petalCopies;
    private Transform? currentPetal;
    private Swing? petalShake;
    private Swing? roseShake;

    /// <summary>The petals in play, in the order of pulling; empty until the rose's first frame.</summary>
    public IReadOnlyList<RIPRosePetal> Petals => petalCopies ?? [];

    private int Counter
    {
        get => saveData.PetalPulledCounter;
        set => saveData.PetalPulledCounter = value;
    }

    public void ShakePetal()
    {
        if (currentPetal is null) return;

        petalShake?.Stop();
        petalShake = new Swing(currentPetal, Ease.InElastic, RosePetalShakeMax, RosePetalShakeSpeed);
    }

    protected override void OnFirstFrame()
    {
        petalCopies = new RIPRosePetal[roseCombination.Length];
        for (var i = 0; i < petalCopies.Length; i++) CopyPetal(i);

        // A count from a rose of other petals must still name one of these, or none once all are off.
        Counter = Math.Clamp(Counter, 0, petalCopies.Length);
        SetPetalStates();
        if (Counter != petalCopies.Length) SetAndShakeCurrentPetal(Counter);
    }

    protected override void OnActivated()
    {
        if (petalCopies is not null) SetPetalStates();
    }

    protected override void OnRemoved()
    {
        foreach (var petal in Petals) petal.Pulled -= OnPulled;
        base.OnRemoved();
    }

    private RIPRosePetal CopyPetal(int index)
    {
        var petal = roseCombination[index].Spawn(petalCopyParent.Owner);
        petalCopies![index] = petal;
        petal.CodeIndex = index;
        petal.Pulled += OnPulled;
        return petal;
    }

    private void SetPetalStates()
    {
        for (var i = 0; i < petalCopies!.Length; i++)
        {
            if (i < Counter) petalCopies[i].Owner.Active = false;
            petalCopies[i].isInputEnabled = i >= Counter;
        }

        roseShake?.Stop();
    }

    private void SetAndShakeCurrentPetal(int index)
    {
        Counter = index;
        currentPetal = petalCopies![index].Transform;
        ShakePetal();
    }

    private void OnPulled(RIPRosePetal petal)
    {
        petal.Pulled -= OnPulled;
        var index = petal.CodeIndex;
        CopyPetal(index).Owner.Active = false;

        pullSoundEffect?.RequestPlay(Transform);
        petalShake?.Stop();
        FlyOff(petal);

        var expected = Counter;
        Counter++;
        if (index != expected) ResetRose();
        else if (Counter < petalCopies!.Length) SetAndShakeCurrentPetal(Counter);
    }

    private static void FlyOff(RIPRosePetal petal)
    {
        petal.Get<Collider>()?.Remove();
        var body = petal.Owner.Add(new Body { UsesGravity = true });
        petal.Owner.Add(new ConstantForce { Force = Vector3.UnitY * PetalDrag });
        body.AddImpulse(InitialPetalPullForce * petal.WorldDragAxis);
        body.AddAngularImpulse(Chance.OnSphere() * InitialPetalPullTorque);

        var material = petal.Owner.GetBelow<Renderer>()?.Material;
        Tweens.Between(1, 0, PetalFadeDuration, alpha => material?.SetFloat(Alpha, alpha), petal.Owner)
            .Eased(Ease.InQuad)
            .OnComplete(() => petal.Owner.Destroy());
    }

    private void ResetRose()
    {
        SetAndShakeCurrentPetal(0);
        roseShake?.Stop();
        roseShake = new Swing(Transform, Ease.Linear, RoseShakeMax, RoseShakeSpeed);

        foreach (var petal in petalCopies!)
        {
            if (!petal.Owner.Active) Regrow(petal);
            petal.Owner.Active = true;
            petal.isInputEnabled = false;
        }

        CallAfter(RoseShakeDuration, SetPetalStates);
    }

    private static void Regrow(RIPRosePetal petal)
    {
        var duration = Chance.Range(0.5f, 1f);
        var material = petal.Owner.GetBelow<Renderer>(includeInactive: true)?.Material;
        Tweens.Between(1, 0, duration, progress => material?.SetFloat(BaseBlendProgress, progress), petal.Owner);
        var grown = petal.Transform.LocalScale;
        petal.Transform.LocalScale = Vector3.Zero;
        petal.Transform.TweenScale(grown, duration).Eased(Ease.OutCirc);
    }

    /// <summary>
    /// A swing back and forth about the vertical axis until stopped. Stopping puts the object back as it was, or each
    /// shake cut short would leave it leaning a little further.
    /// </summary>
    private sealed class Swing
    {
        private readonly Transform target;
        private readonly Quaternion centre;
        private readonly Tween tween;

        public Swing(Transform target, Ease ease, float amplitude, float swingSeconds)
        {
            (this.target, centre) = (target, target.LocalRotation);
            var angles = target.LocalAngles;
            target.LocalAngles = angles with { Y = angles.Y - amplitude };
            tween = target.TweenLocalRotation(Rotations.FromAngles(angles with { Y = angles.Y + amplitude }), swingSeconds)
                .Eased(ease)
                .Looped(Tween.Forever, LoopStyle.BackAndForth);
        }

        public void Stop()
        {
            if (!tween.IsActive) return;

            tween.Kill();
            target.LocalRotation = centre;
        }
    }
}
