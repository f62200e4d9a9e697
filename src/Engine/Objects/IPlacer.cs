namespace Engine;

/// <summary>A component that decides, lazily, where its object is in x and y.</summary>
internal interface IPlacer
{
    /// <summary>Brings the object's position up to date.</summary>
    void Settle();

    /// <summary>Other code is putting the object at a local position.</summary>
    void Moved(Vector2 position);
}
