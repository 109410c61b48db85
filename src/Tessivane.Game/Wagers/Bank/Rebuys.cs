namespace Tessivane.Game;

/// <summary>A button that is there while the bank is below what a rebuy gives.</summary>
public sealed class GetOrUseRebuysButton : Component
{
    public required Label titleText { get; init; }

    public void GetOrUse() => GambleManager.FreeRebuy();

    protected override void OnWake()
    {
        titleText.Text = "{ Use Rebuy".Localize();
        GambleManager.Instance.bankUpdated.Listen(this, BankUpdated);
        BankUpdated();
    }

    private void BankUpdated() => Owner.Active = GambleManager.Instance.bank < GambleManager.UseRebuysBankAmount;
}

/// <summary>
/// Shows its object only if that is meant for a game with unlimited rebuys, as this one is. Nothing in the game carries
/// one: no screen has parts that depend on the number of rebuys. It is kept for one that has.
/// </summary>
public sealed class ToggleWithInfiniteRebuys : Component
{
    public bool activeWithUnlimitedRebuys { get; init; }

    protected override void OnStart() => Owner.Active = activeWithUnlimitedRebuys;
}
