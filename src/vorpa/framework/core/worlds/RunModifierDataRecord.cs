namespace Vorpa;

/// <summary>What a wild-mode modifier is, in whichever world it is played. Its id is the translation key of its name.</summary>
public class RunModifierDataRecord : ContentDataRecordBase
{
    public string description = "";
    public Sprite icon = null!;

    /// <summary>How many modifiers of a world must be completed before this one opens there.</summary>
    public int modifiersWinNumToUnlock;

    /// <summary>Granted on the first completion.</summary>
    public ShopItemLootboxIAC reward = null!;
    public List<RunModifierModuleAbstract> modules = [];

    public override string idName => "nameID";

    public ShopItemLootboxIAC Reward => reward;

    public RunModifier? CurrentWorldThisModifierInstance => InstanceIn(WorldsManager.Instance.CurrentWorld);

    public RunModifier? CurrentSelectedWorldThisModifierInstance => InstanceIn(WorldsManager.Instance.CurrentSelectedWorld);

    private RunModifier? InstanceIn(WorldDataRecord world) => world.RunModifiers.Find(modifier => modifier.ModifierDataRecord == this);
}
