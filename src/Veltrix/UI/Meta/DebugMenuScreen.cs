/*
 * Carries one flag, which starts false and can be set only from within the class.
 */
namespace Veltrix.UI;

/// <summary>The developers' switches.</summary>
public sealed class DebugMenuScreen : UIScreen
{
    public bool AreShoesIllegal { get; private set; }
}
