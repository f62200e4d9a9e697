/// <summary>Has its object's animator go on from where it was, parameters and all, after being switched off.</summary>
public sealed class RehydrateAnimator : Component
{
    protected override void OnStart() => Object.Find<Animator>()?.ResetsWhenDisabled = false;
}
