// The reference server. Prints its port, and exits when its input closes.
// An optional argument is the JSON with which it acknowledges every "message", for the throughput benchmark.
import { createServer } from "node:http";
import { Server } from "socket.io";

const reply = process.argv[2] && JSON.parse(process.argv[2]);
const http = createServer();
const io = new Server(http, reply ? {} : { pingInterval: 200, pingTimeout: 10000 });

io.use((socket, next) =>
  next(socket.handshake.auth.token === "bad" ? Object.assign(new Error("refused"), { data: { code: 7 } }) : undefined));

io.on("connection", socket => {
  socket.emit("welcome", socket.handshake.auth);
  socket.on("message", (...args) => args.at(-1)(reply));
  socket.on("echo", (...args) => args.pop()(...args));
  socket.on("number", number => socket.emit("number", number));
  socket.on("ask me", () => socket.emit("question", Buffer.from([1, 2]), answer => socket.emit("answer", answer)));
});

http.listen(0, "127.0.0.1", () => console.log(http.address().port));
process.stdin.on("end", () => process.exit()).resume();
