/*
 * Builds the four colour tables of the shared record as six-digit hex texts without a leading #.
 * RunSetUp calls FillPalettes, and each call assigns new collections, so changes made to the
 * earlier ones are dropped.
 */
namespace BrideDressUp.Game.Util;

public static partial class GameInfo
{
    /// <summary>
    /// The colour buttons address these by position, so order, length and the repeated entries matter.
    /// The last skin entry is the body colour a restart puts back.
    /// </summary>
    private static void FillPalettes()
    {
        // 26 entries, positions 0 to 25. The text ce9c77 stands at both 0 and 20, so a search by
        // text finds position 0 for either.
        SkinColors =
        [
            "ce9c77", "d3a785", "d9b194", "debca2", "e3c6b1", "af8571", "bf9a88", "cfaf9e", "dfc4b4", "efd9cb",
            "926d59", "a78472", "bc9b8b", "d0b3a4", "e5cabd", "c79290", "d2a4a2", "deb6b4", "e9c9c7", "f4dbd9",
            "ce9c77", "d6ac8d", "dfbda3", "e7cdb9", "efddcf", "FDECDF",
        ];
        UnderWearColors =
        [
            "4fc3c3", "e3c7da", "f5cec2", "8fa3ee", "e6d5c3", "a1d4de", "e2b4cf", "eaa3b4", "b3d0ed", "f4e6d2",
            "c2dbbe", "e0b8bf", "f7cab5", "d2e6ed", "edd2c6", "bcd0d3", "f4d2db", "ebdfb8", "e7bab5", "edc8b2",
            "d1e8da", "c29fc2", "f4ef98", "e4a9a4", "8eb99f", "d1e5e8", "cb9ee2", "f9f6c1", "e9998e", "85c0c1",
        ];
        // 39 entries, positions 0 to 38, with f79db4 at 18 and 19 and fbc1e2 at 20 and 21.
        NineMainColors =
        [
            "000000", "ffffff", "d10117", "d56b26", "f0d348", "71ab5c", "80c4ee", "466aae", "940097", "f8ec7c",
            "fbdf72", "fcb179", "fc8f52", "f9c1ad", "fbab92", "ff9375", "f8dfec", "f4bfd0", "f79db4", "f79db4",
            "fbc1e2", "fbc1e2", "fb99cf", "f77fc0", "e1caf9", "d1b2f3", "b899da", "a88bcd", "a2c3f3", "84a9e8",
            "6292da", "e6f1c7", "c5e7be", "a0e1bd", "bbebe6", "a6e9d7", "8ad0dd", "eddbca", "d0b69f",
        ];
        YanakColors =
        [
            "fab8b6", "fa736f", "fa0f08", "fa0d08", "fa5108", "fa5107", "b37573", "80c4ee", "466aae", "940097",
        ];
    }
}
