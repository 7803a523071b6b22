/*
 * Starts the server, prints its addresses and waits for shutdown; a start that fails on files or
 * the database ends with code 1.
 */
using Microsoft.Data.Sqlite;
using Torvanel.Server;

WebApplication server;
try
{
    server = GameServer.Create(args);
    await server.StartAsync();
}
catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or SqliteException)
{
    Console.Error.WriteLine($"The server cannot start: {fault.Message}");
    return 1;
}

// The game reads this line to learn which port its server was given.
foreach (string address in server.Urls)
    Console.WriteLine($"Listening on {address}");

// ReadToEnd blocks until standard input closes, so it waits on another thread and then stops the
// server.
if (server.Services.GetRequiredService<ServerSettings>().EndWithInput)
{
    _ = Task.Run(() =>
    {
        Console.In.ReadToEnd();
        server.Lifetime.StopApplication();
    });
}

await server.WaitForShutdownAsync();
await server.DisposeAsync();
return 0;
