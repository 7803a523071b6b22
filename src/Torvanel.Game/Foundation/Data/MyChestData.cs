namespace Torvanel.Game;

/// <summary>What a stage-clear chest holds: "Money", "Cash_A" or "Cash_B", and the amount in digits.</summary>
public readonly record struct MyChestData(string ChestType, string ChestValue);
