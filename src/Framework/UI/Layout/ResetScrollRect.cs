/// <summary>Takes a scroll view, by default its object's, back to the start each time it is enabled.</summary>
public sealed class ResetScrollRect : Component
{
    public bool resetToTop = true;
    public ScrollView? m_ScrollRect;

    public void ResetScroll() =>
        (m_ScrollRect ??= Object.Get<ScrollView>()).NormalizedPosition = resetToTop
            ? Anchor.TopLeft
            : Anchor.BottomLeft;

    protected override void OnEnable() => ResetScroll();
}
