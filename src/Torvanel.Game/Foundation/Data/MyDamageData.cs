namespace Torvanel.Game;

/// <summary>The result of one hit. <c>checkAttribute</c> tells that the attacker's attribute won and added its bonus.</summary>
public record struct MyDamageData(bool isCritical, bool checkAttribute, long damage, Color damageColor);
