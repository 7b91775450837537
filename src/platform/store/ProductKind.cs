namespace Zorvane.Platform;

/// <summary>Whether a product is used up, kept or rented.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
