/*
 * Fills the box with shoes and tracks which ones are inside. Display copies are spawned into the
 * two containers, while the trigger's enter and exit events add to and remove from containedShoes.
 * IsPerfectBox reads that list and needs exactly two entries.
 */
using Engine.Physics;

namespace Veltrix.Game;

public sealed partial class ShoeBox
{
    /// <summary>The volume inside the box, whose shoes it counts.</summary>
    public Collider? trigger;

    /// <summary>Puts two display copies of the design into the box, as a pair.</summary>
    public void SpawnLevelCompleteShoes(Template template, SavedShoeTexturePaths? designPaths, Material? laceMaterial)
    {
        // OfType drops a container that is null, so a box with only one container gets a single
        // shoe.
        foreach (var container in new[] { rightShoeContainer, leftShoeContainer }.OfType<SceneObject>())
        {
            var shoe = GameManager.Instance.SpawnShoeWithDesign(template, container, designPaths, laceMaterial, false);
            (shoe.LocalPosition, shoe.LocalScale, shoe.LocalEuler) = (Vector3.Zero, Vector3.One, Vector3.Zero);
            EngineUtils.SetLayerRecursively(shoe, Shoe.Layer);
        }
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Shoes_DropPair);
    }

    private void WatchTrigger()
    {
        if (trigger is null)
            return;
        trigger.Entered += OnTriggerEnter;
        trigger.Exited += OnTriggerExit;
    }

    private void OnTriggerEnter(Collider other)
    {
        // Colliders without a messenger or shoe are ignored, and a shoe already listed is neither
        // counted nor heard twice.
        if (other.Object.Find<ShoeColliderMessenger>()?.Shoe is not { } shoe || containedShoes.Contains(shoe))
            return;
        containedShoes.Add(shoe);
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Shoes_Drop);
    }

    private void OnTriggerExit(Collider other)
    {
        if (other.Object.Find<ShoeColliderMessenger>()?.Shoe is { } shoe)
            containedShoes.Remove(shoe);
    }
}
