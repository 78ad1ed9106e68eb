namespace IdleFarm.Client;

/// <summary>An integer that must reach Java as a java.lang.Integer object rather than a plain int.</summary>
public readonly record struct JavaInteger(int Value);
