namespace QEL.Inventory;

/// <summary>The collections of unlockable items, each saved under its name. The game has none so far.</summary>
public enum ItemSets;
