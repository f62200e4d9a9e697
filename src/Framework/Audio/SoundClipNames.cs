/*
 * Holds the texts that callers pass to the sound players as sound names, so that a misspelt name
 * fails to compile instead of asking for a sound that does not exist. Each value is taken from its
 * own identifier with nameof, which makes the identifier itself the key of the sound group.
 * Renaming a constant therefore changes which sound is asked for, and the sound group has to be
 * renamed along with it. As constants, the values are copied into the code that uses them, so
 * another assembly that refers to them must be rebuilt after a change.
 */
namespace Marnook.Generated;

/// <summary>The names that sounds are played by.</summary>
public static class SoundClipNames
{
    /// <summary>The sound effects; each has a sound group of the same name.</summary>
    public static class SFX
    {
        /// <summary>
        /// The value is the text Accessory_Unlocked, underscore included, and the constants below
        /// follow the same pattern.
        /// </summary>
        public const string Accessory_Unlocked = nameof(Accessory_Unlocked);
        public const string Box_Open = nameof(Box_Open);
        public const string Box_Close = nameof(Box_Close);
        public const string Box_Select = nameof(Box_Select);
        public const string Box_Spawn = nameof(Box_Spawn);
        public const string Button_Shoe = nameof(Button_Shoe);
        public const string Button_Soft = nameof(Button_Soft);
        public const string Button_Loud = nameof(Button_Loud);
        public const string Button_Close = nameof(Button_Close);
        public const string Button_Tap = nameof(Button_Tap);
        /// <summary>
        /// A different key from Painting_Complete further down, so the two are not interchangeable.
        /// </summary>
        public const string Button_PaintingComplete = nameof(Button_PaintingComplete);
        public const string Construction_Complete = nameof(Construction_Complete);
        public const string Construction_Piece_Placed = nameof(Construction_Piece_Placed);
        public const string Discard_Design = nameof(Discard_Design);
        public const string Fireworks = nameof(Fireworks);
        public const string Lace_Loop_Ding = nameof(Lace_Loop_Ding);
        public const string Lace_Loop_Confetti = nameof(Lace_Loop_Confetti);
        public const string Lace_Select = nameof(Lace_Select);
        public const string Lacing_Bow_Appear = nameof(Lacing_Bow_Appear);
        public const string Lacing_Complete = nameof(Lacing_Complete);
        public const string Objective_Complete = nameof(Objective_Complete);
        /// <summary>
        /// These five have no underscore before Loop, unlike Lace_Loop_Ding, so a name put together
        /// at run time must keep that spelling.
        /// </summary>
        public const string PaintingLoop_Brush = nameof(PaintingLoop_Brush);
        public const string PaintingLoop_Gun = nameof(PaintingLoop_Gun);
        public const string PaintingLoop_Roller = nameof(PaintingLoop_Roller);
        public const string PaintingLoop_Sponge = nameof(PaintingLoop_Sponge);
        public const string PaintingLoop_SprayCan = nameof(PaintingLoop_SprayCan);
        public const string Painting_Complete = nameof(Painting_Complete);
        public const string Painting_Tool_Select = nameof(Painting_Tool_Select);
        public const string Price_Tag_Increase = nameof(Price_Tag_Increase);
        public const string Reveal_Star = nameof(Reveal_Star);
        public const string Select_Tab = nameof(Select_Tab);
        public const string Shoes_Drop = nameof(Shoes_Drop);
        public const string Shoes_DropPair = nameof(Shoes_DropPair);
        public const string Shoe_Section_Hover = nameof(Shoe_Section_Hover);
        public const string Shoe_Section_Selected = nameof(Shoe_Section_Selected);
        public const string Shoe_Locked = nameof(Shoe_Locked);
        public const string Shoe_Progress = nameof(Shoe_Progress);
        public const string Shoe_Spawn = nameof(Shoe_Spawn);
        public const string Show_Shoe_Details = nameof(Show_Shoe_Details);
        public const string Special_Shoe_Unlocked = nameof(Special_Shoe_Unlocked);
        public const string Upgrade_Store = nameof(Upgrade_Store);
    }
}
