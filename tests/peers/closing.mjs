// The reference client on a WebSocket, waiting to be closed by the server at the given address, which it helps along in the
// way named: "silent" answers no ping, "oversize" sends a message over the bound, and "wait" waits. Prints "connected", then
// the reason that the client gave and the code of the close frame that it saw, as "reason code".
import { io } from "socket.io-client";

const [url, how] = process.argv.slice(2);
const socket = io(url, { transports: ["websocket"], reconnection: false });
socket.once("connect", () => {
  console.log("connected");
  if (how === "silent") {
    const transport = socket.io.engine.transport;
    const send = transport.send.bind(transport);
    transport.send = packets => send(packets.filter(packet => packet.type !== "pong"));
  } else if (how === "oversize") {
    socket.emit("echo", "x".repeat(200 * 1024));
  }
});
socket.once("disconnect", (reason, details) => {
  console.log(`${reason} ${details?.context?.code}`);
  process.exit();
});
