namespace Torvanel.Engine;

/// <summary>The running components that want one recurring call, in the order they started running.</summary>
internal sealed class CallList(Calls call)
{
    private readonly List<Component> members = [];

    public void Add(Component component)
    {
        if ((component.Wanted & call) == 0 || (component.Listed & call) != 0)
            return;

        component.Listed |= call;
        members.Add(component);
    }

    /// <summary>Calls every member, dropping those that have stopped running. Newcomers wait for the next round.</summary>
    public void Run()
    {
        int count = members.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~call;
                continue;
            }

            if (kept != i)
                members[kept] = component;

            kept++;
            component.Call(call);
        }

        members.RemoveRange(kept, count - kept);
    }
}
