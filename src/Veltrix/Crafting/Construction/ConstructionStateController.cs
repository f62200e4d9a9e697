namespace Veltrix.Construction;

/// <summary>Active while a model is put together.</summary>
public sealed class ConstructionStateController : PressStateController;
