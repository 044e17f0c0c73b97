// Idle reference clients for the memory benchmark, all at the address given. Each line of input is a list of session tokens,
// separated by commas, for which it opens one connection each; it prints "ready" once every connection is on its WebSocket.
// The connections then say nothing but answer the heartbeat. It exits when its input closes.
import { createInterface } from "node:readline";
import { io } from "socket.io-client";

const [url] = process.argv.slice(2);
const sockets = [];

const open = token => new Promise((resolve, reject) => {
  const socket = io(url, { auth: { token }, forceNew: true, reconnection: false });
  sockets.push(socket);
  const upgraded = () => socket.io.engine.transport.name === "websocket" ? resolve() : socket.io.engine.once("upgrade", resolve);
  socket.once("connect", upgraded);
  socket.once("connect_error", reject);
  socket.once("disconnect", reason => console.error(`A connection ended: ${reason}`));
});

for await (const line of createInterface({ input: process.stdin })) {
  const tokens = line.split(",");
  // Fifty at a time, so that neither end sees a storm of handshakes that no real crowd would make.
  for (let start = 0; start < tokens.length; start += 50) {
    await Promise.all(tokens.slice(start, start + 50).map(open));
  }
  console.log("ready");
}
process.exit();
