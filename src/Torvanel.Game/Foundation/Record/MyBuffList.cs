namespace Torvanel.Game;

/// <summary>Each buff, named like its row in Buff_DB: on while above 0, and for a timed one the seconds left.</summary>
public sealed class MyBuffList : NamedSlots<MyBuffList, int>
{
    public int Buff_01;
    public int Buff_02;
    public int Buff_03;
    public int Buff_04;
    public int Buff_05;
    public int Buff_06;
    public int Buff_07;
    public int Buff_08;
}
