namespace Torvanel.Game;

/// <summary>The kinds of box that lie on the merge board.</summary>
public enum MyGiftBoxType { WhatBox, FreeParts }
