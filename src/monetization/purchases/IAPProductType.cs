namespace Zorvane.Monetization.Purchases;

/// <summary>Whether a product is used up, kept or rented.</summary>
public enum IAPProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
