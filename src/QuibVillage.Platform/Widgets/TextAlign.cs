/*
 * Names the horizontal placements a Label can take, Center being its default.
 */
namespace QuibVillage.Platform.Widgets;

public enum TextAlign { Left, Center, Right }
