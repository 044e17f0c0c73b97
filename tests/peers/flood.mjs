// One side of the flood benchmark, as reference clients of the server at the given address. Prints "ready" once its sockets
// are on their WebSockets, waits for a line of input, floods or asks for the given number of seconds, waits a few seconds more
// for the answers still owed, and prints what it saw as one line of JSON. It exits when its input closes.
//   greedy URL TOKENS IN_FLIGHT SECONDS   each socket keeps IN_FLIGHT "leaderboard" asks under way
//   quiet URL TOKEN SECONDS               one player asks "home" every 250 ms and fetches /auth/version every second
import { createInterface } from "node:readline";
import { io } from "socket.io-client";

const [role, url, tokenList, ...rest] = process.argv.slice(2);
const grace = 10_000;
const sockets = tokenList.split(",").map(token => io(url, { auth: { token }, forceNew: true, reconnection: false }));
let dropped = 0;
for (const socket of sockets) {
  socket.on("disconnect", () => dropped++);
}
await Promise.all(sockets.map(socket => new Promise((resolve, reject) => {
  const upgraded = () => socket.io.engine.transport.name === "websocket" ? resolve() : socket.io.engine.once("upgrade", resolve);
  socket.once("connect", upgraded);
  socket.once("connect_error", reject);
})));
console.log("ready");
const input = createInterface({ input: process.stdin })[Symbol.asyncIterator]();
await input.next();

const sleep = ms => new Promise(resolve => setTimeout(resolve, ms));
const settled = (promises, ms) => Promise.race([Promise.allSettled(promises), sleep(ms)]);

if (role === "greedy") {
  const [inFlight, seconds] = rest.map(Number);
  const until = Date.now() + seconds * 1000;
  let answers = 0;
  let owed = 0;
  const pending = new Set();
  const ask = socket => {
    owed++;
    const asked = socket.emitWithAck("message", "leaderboard", { gameName: "", groundId: 0, page: 1, resource: 3, mode: 0 })
      .then(() => {
        owed--;
        answers++;
        pending.delete(asked);
        if (Date.now() < until) ask(socket);
      });
    pending.add(asked);
  };
  for (const socket of sockets) {
    for (let i = 0; i < inFlight; i++) ask(socket);
  }
  await sleep(seconds * 1000);
  await settled([...pending], grace);
  console.log(JSON.stringify({ answers, perSecond: answers / seconds, unanswered: owed, dropped }));
} else {
  const [seconds] = rest.map(Number);
  const [socket] = sockets;
  const until = Date.now() + seconds * 1000;
  const asks = [];
  const pages = [];
  const timed = async work => {
    const start = performance.now();
    try {
      await work();
      return performance.now() - start;
    } catch {
      return null;
    }
  };
  const page = () => timed(async () => {
    const reply = await fetch(new URL("auth/version", url), { signal: AbortSignal.timeout(grace) });
    if (!reply.ok) throw new Error(reply.status);
    await reply.arrayBuffer();
  });
  for (let tick = 0; Date.now() < until; tick++) {
    asks.push(timed(() => socket.emitWithAck("message", "home", "en")));
    if (tick % 4 === 0) pages.push(page());
    await sleep(250);
  }
  await settled(asks, grace);
  const answered = [];
  let unanswered = asks.length;
  for (const ask of asks) {
    // An ask still owed after the grace counts as unanswered without waiting for it.
    const ms = await Promise.race([ask, Promise.resolve(undefined)]);
    if (typeof ms === "number") {
      answered.push(ms);
      unanswered--;
    }
  }
  const fetched = (await Promise.all(pages)).map(ms => ms ?? Infinity);
  const sorted = answered.sort((a, b) => a - b);
  const at = share => sorted.length ? sorted[Math.max(Math.ceil(sorted.length * share) - 1, 0)] : Infinity;
  console.log(JSON.stringify({
    asks: asks.length, median: at(0.5), p99: at(0.99), unanswered, pageWorst: Math.max(...fetched), dropped,
  }));
}
await input.next();
process.exit();
