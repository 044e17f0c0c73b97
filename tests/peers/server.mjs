// The reference server. Prints its port, and exits when its input closes.
// An optional argument is the JSON with which it acknowledges every "message", for the benchmarks. Pairs of arguments may follow:
// a command's name and the JSON that answers that command instead, or a path and the body with which HTTP answers it.
import { createServer } from "node:http";
import { Server } from "socket.io";

const reply = process.argv[2] && JSON.parse(process.argv[2]);
const pairs = process.argv.slice(3);
const named = new Map();
const pages = new Map();
for (let i = 0; i + 1 < pairs.length; i += 2) {
  const [name, answer] = [pairs[i], pairs[i + 1]];
  if (name.startsWith("/")) pages.set(name, answer);
  else named.set(name, JSON.parse(answer));
}
const http = createServer((request, response) => {
  const page = pages.get(request.url);
  response.writeHead(page === undefined ? 404 : 200, { "content-type": "application/json" }).end(page ?? "");
});
const io = new Server(http, reply ? {} : { pingInterval: 200, pingTimeout: 10000 });

io.use((socket, next) =>
  next(socket.handshake.auth.token === "bad" ? Object.assign(new Error("refused"), { data: { code: 7 } }) : undefined));

io.on("connection", socket => {
  socket.emit("welcome", socket.handshake.auth);
  socket.on("message", (...args) => args.at(-1)(named.has(args[0]) ? named.get(args[0]) : reply));
  socket.on("echo", (...args) => args.pop()(...args));
  socket.on("number", number => socket.emit("number", number));
  socket.on("ask me", () => socket.emit("question", Buffer.from([1, 2]), answer => socket.emit("answer", answer)));
});

http.listen(0, "127.0.0.1", () => console.log(http.address().port));
process.stdin.on("end", () => process.exit()).resume();
