namespace Korva.Bindings.Generator;

/// <summary>Says why a marked type or member cannot be shown to the scripts.</summary>
sealed class CannotWrapException(string reason) : Exception(reason);
