namespace Engine.Injection;

/// <summary>A binding is missing, doubled or circular. The message names the chain that led there.</summary>
public sealed class InjectionException(string message) : Exception(message);
