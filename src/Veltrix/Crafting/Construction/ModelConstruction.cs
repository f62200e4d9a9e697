namespace Veltrix.Construction;

/// <summary>The root of a model in pieces: the pieces, the places they go to, and how the model is placed.</summary>
public sealed class ModelConstruction : Component
{
    /// <summary>The scale of the construction container.</summary>
    public float parentScale = 3;

    /// <summary>The model's place in the container.</summary>
    public Vector3 position;

    public SceneObject? modelBody;
    public List<ConstructionPiece> constructionPieces = [];
    public List<ConstructionTarget> constructionTargets = [];

    /// <summary>Sends every piece to wait for the player.</summary>
    public void Load()
    {
        foreach (var piece in constructionPieces)
            piece.SetToStart();
    }

    // A fitted piece cannot be picked again, so this finds every piece fitted only once.
    public void CheckForConstructionComplete()
    {
        if (constructionPieces.TrueForAll(piece => piece.IsFitted))
            LevelManager.Instance.ConstructionComplete();
    }

    protected override void OnEnable() => LevelManager.OnConstructionPiecePlaced += CheckForConstructionComplete;

    protected override void OnDisable() => LevelManager.OnConstructionPiecePlaced -= CheckForConstructionComplete;
}
