namespace BrideDressUp.Game.GameScene;

/// <summary>A main category: its number (<see cref="CategoryListSelector.ListType"/>), icon and sub-categories, first opened first.</summary>
public sealed record MainCategoryInfo(int Number, string Name, string Icon, int[] SubCategories);
