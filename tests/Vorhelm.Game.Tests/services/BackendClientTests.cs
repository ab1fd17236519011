/*
 * Drives BackendClient through an HttpGateway against a bare TCP listener on the loopback address,
 * so the request is checked as the text that crosses the socket. The test plays the server by
 * hand: it accepts the connection, reads the request, writes a fixed 401 and only then awaits the
 * client's reply.
 */
using System.Net;
using System.Net.Sockets;

namespace Vorhelm.Game.Tests;

public sealed class BackendClientTests
{
    [Fact]
    public async Task A_real_server_gets_the_json_and_the_token_and_its_refusal_comes_back()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        var folder = Directory.CreateTempSubdirectory("vorhelm-");
        var gateway = new HttpGateway(
            new LocalServer(new StandIns(folder.FullName, TimeProvider.System)),
            TimeProvider.System
        );
        var client = new BackendClient(gateway, $"http://{socket.LocalEndpoint}/");

        // Kept as a task, because the reply can come only after the code below has accepted and
        // answered; awaiting it here would hang.
        var sending = client.PostAsync("/api/v1/game/insert_game_data", "{\"value\":\"Việt\"}\n", "secret");
        using var connection = await socket.AcceptTcpClientAsync();
        var reader = new StreamReader(connection.GetStream());
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);
        // ReadLineAsync needs a line end, which the posted text supplies with its final \n.
        // Without it this read would wait for more while the client waits for its answer.
        var body = await reader.ReadLineAsync();
        // Content-Length is 12, the bytes in {"code":401}, so the body has an end although the
        // connection stays open.
        await connection
            .GetStream()
            .WriteAsync("HTTP/1.1 401 Unauthorized\r\nContent-Length: 12\r\n\r\n{\"code\":401}"u8.ToArray());
        var reply = await sending;
        folder.Delete(recursive: true);

        Assert.Equal("POST /api/v1/game/insert_game_data HTTP/1.1", head[0]);
        Assert.Contains("Authorization: Bearer secret", head);
        Assert.Contains("Content-Type: application/json", head);
        Assert.Equal("{\"value\":\"Việt\"}", body);
        Assert.Equal(new WebReply(HttpStatusCode.Unauthorized, "{\"code\":401}", "HTTP/1.1 401 Unauthorized"), reply);
    }
}
