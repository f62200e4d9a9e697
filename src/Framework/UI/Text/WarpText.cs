namespace Marnook.UI;

/// <summary>Bends a label along a curve. The label keeps to it through every change of its text.</summary>
public sealed class WarpText : Component
{
    public Label? _textComponent;
    public Curve _vertexCurve = new((0, 0), (0.25f, 2), (0.5f, 0), (0.75f, 2), (1, 0)) { Ease = Ease.InOutSine };
    public float _curveScale;

    public void RebuildText() => _textComponent?.Bend = along => _vertexCurve.At(along) * _curveScale;

    protected override void OnEnable() => RebuildText();
}
