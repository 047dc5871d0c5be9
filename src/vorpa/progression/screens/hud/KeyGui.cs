namespace Vorpa;

/// <summary>The icon of one kind of key: an outline while a door wants it, filled in and counted while the cat has some.</summary>
public sealed class KeyGui : Component
{
    public const string InitTrigger = "KeyGuiInit";
    public const string PopTrigger = "KeyGuiPop";
    public const string HideTrigger = "KeyGuiHide";

    public Image imageComponent = null!;
    public TextApplier keysCountTextApplier = null!;
    public UiAnimations animator = null!;

    /// <summary>A key of the kind that this icon stands for.</summary>
    public KeyItemEntity keyItemEntity = null!;

    private int keysCount;

    public void Init(IReadOnlySet<KeyItemEntity> neededKeys)
    {
        keysCount = 0;
        UpdateKeysCounter();
        imageComponent.Sprite = keyItemEntity.keyTransparentSprite;
        Owner.SetActive(neededKeys.Contains(keyItemEntity));
        Play(InitTrigger);
    }

    public void UpdateKeysCounter() => keysCountTextApplier.SetText(keysCount < 2 ? " " : $"{keysCount}");

    public void KeyCollected()
    {
        if (++keysCount == 1)
        {
            imageComponent.Sprite = keyItemEntity.keyNormalSprite;
        }

        UpdateKeysCounter();
        Play(PopTrigger);
    }

    public void KeyUsed()
    {
        if (--keysCount == 0)
        {
            SetImageAsNoneInInventory();
        }

        UpdateKeysCounter();
    }

    public void SetImageAsNoneInInventory()
    {
        if (GameplayKeysManager.Instance.NeededKeys().Contains(keyItemEntity))
        {
            imageComponent.Sprite = keyItemEntity.keyTransparentSprite;
        }
        else
        {
            Play(HideTrigger).Then(() => Owner.SetActive(false));
        }
    }

    /// <summary>An interrupted hiding would otherwise hand its last step on to this animation.</summary>
    private UiAnimations Play(string trigger)
    {
        animator.ClearThen();
        return animator.Animate(trigger);
    }
}
