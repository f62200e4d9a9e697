/// <summary>Marks an object whose normals an editor should show; it does nothing in the running game.</summary>
public sealed class DrawNormals : Component;
