using Trel.Engine;

/// <summary>Marks a stage's painting. It has no behaviour.</summary>
public sealed class Paiting : Component;
