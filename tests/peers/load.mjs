// A load of reference clients for the throughput benchmark: one connection for each session token given, all at the address.
// Prints "ready" once every connection is on its WebSocket. Each line of input then names a number of seconds, during which
// every connection asks "home" again as soon as it has its answer; the number of answers is printed at the end.
// It exits when its input closes.
import { createInterface } from "node:readline";
import { io } from "socket.io-client";

const [url, tokenList] = process.argv.slice(2);
const sockets = tokenList.split(",").map(token => io(url, { auth: { token }, forceNew: true, reconnection: false }));
await Promise.all(sockets.map(socket => new Promise((resolve, reject) => {
  const upgraded = () => socket.io.engine.transport.name === "websocket" ? resolve() : socket.io.engine.once("upgrade", resolve);
  socket.once("connect", upgraded);
  socket.once("connect_error", reject);
})));
console.log("ready");

const ask = async (socket, until) => {
  let answers = 0;
  for (; Date.now() < until; answers++) {
    await socket.emitWithAck("message", "home", "en");
  }
  return answers;
};

for await (const line of createInterface({ input: process.stdin })) {
  const until = Date.now() + Number(line) * 1000;
  const answers = await Promise.all(sockets.map(socket => ask(socket, until)));
  console.log(answers.reduce((sum, count) => sum + count, 0));
}
process.exit();
